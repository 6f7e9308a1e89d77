/*
 * Lets a caller ask only whether it runs in an editor.
 */
namespace Brasserio.Packages.BuildInformation;

public interface IRuntimePlatformService
{
    bool IsEditor { get; }
}
