/*
 * Names the phone platform; both are false on a desktop.
 */
namespace Brasserio.Services.Device;

public interface IApplicationPlatformService
{
    bool IsAndroid { get; }
    bool IsIos { get; }
}
