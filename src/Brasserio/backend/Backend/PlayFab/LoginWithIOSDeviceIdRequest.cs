/*
 * Holds the inputs of a login by device id; CreateAccount may stay null, distinct from false.
 */
namespace Brasserio.Services.Backend.PlayFab;

public sealed class LoginWithIOSDeviceIdRequest
{
    public string DeviceId { get; set; } = "";
    public string DeviceModel { get; set; } = "";
    public string OS { get; set; } = "";
    public bool? CreateAccount { get; set; }
}
