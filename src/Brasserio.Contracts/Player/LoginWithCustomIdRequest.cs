namespace Brasserio.Contracts.Player;

/// <summary>A login by the installation's custom id, which makes the account on first use when asked to.</summary>
public sealed record LoginWithCustomIdRequest
{
    public required string CustomId { get; init; }

    /// <summary>
    /// The installation's own random key: the custom id is the device id, which is no secret, so the account is bound
    /// to this key when it is made and a login with another key is refused.
    /// </summary>
    public required string InstallationKey { get; init; }

    public bool? CreateAccount { get; init; }

    public GetPlayerCombinedInfoRequestParams? InfoRequestParameters { get; init; }

    // The key is a secret: a request printed into a log must not carry it.
    public override string ToString() => $"LoginWithCustomIdRequest {{ CustomId = {CustomId}, CreateAccount = {CreateAccount} }}";
}
