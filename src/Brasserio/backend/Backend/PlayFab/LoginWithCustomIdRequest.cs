namespace Brasserio.Services.Backend.PlayFab;

public sealed class LoginWithCustomIdRequest
{
    public string CustomId { get; set; } = "";

    /// <summary>
    /// The installation's own random key: the custom id is the device id, which is no secret, so the account is bound
    /// to this key when it is made and a login with another key is refused.
    /// </summary>
    public string InstallationKey { get; set; } = "";

    public bool? CreateAccount { get; set; }

    public GetPlayerCombinedInfoRequestParams? InfoRequestParameters { get; set; }
}
