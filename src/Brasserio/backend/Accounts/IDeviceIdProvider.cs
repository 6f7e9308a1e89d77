/*
 * Supplies the device id that InstallationConnection puts into the installation's POST.
 */
namespace Brasserio.Services.Halvard;

public interface IDeviceIdProvider
{
    string GetDeviceId();
}
