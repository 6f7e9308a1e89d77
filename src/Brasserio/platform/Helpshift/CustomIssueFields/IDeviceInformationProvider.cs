/*
 * Gives the device facts as text, the RAM size included.
 */
namespace Brasserio.Services.Helpshift.CustomIssueFields;

public interface IDeviceInformationProvider
{
    string GetDeviceModel();
    string GetOsVersion();
    string GetDeviceRam();
    string GetDeviceId();
}
