/*
 * Tells whether the player is signed in to the device's platform.
 */
namespace Brasserio.Services.Helpshift.CustomIssueFields;

public interface IDeviceConnectionProvider
{
    bool GetIsConnectedToDevice();
}
