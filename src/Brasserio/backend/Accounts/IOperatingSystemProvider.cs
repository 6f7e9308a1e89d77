/*
 * Supplies the system name that InstallationConnection sends with the device id.
 */
namespace Brasserio.Services.Halvard;

public interface IOperatingSystemProvider
{
    string GetOperatingSystem();
}
