/*
 * Identifies a player by Android device; HttpPlayFabClient does not accept this login and throws.
 */
namespace Brasserio.Services.Backend.PlayFab;

public sealed class LoginWithAndroidDeviceIdRequest
{
    public string AndroidDeviceId { get; set; } = "";
    public string AndroidDevice { get; set; } = "";
    public string OS { get; set; } = "";
    public bool? CreateAccount { get; set; }
}
