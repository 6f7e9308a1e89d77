/*
 * Each request joins the base address, an endpoint path, the JSON body and a retry flag.
 * POSTPlayers and POSTAccountSwitch go through CreateRequest, while POSTAccounts builds its
 * request directly because it also names an expected status. The two calls that act for an
 * existing player add the stored secret as a header.
 */
using Brasserio.Contracts.Accounts;

namespace Brasserio.Services.Halvard;

/// <summary>Builds the account service's calls on <c>&lt;base&gt;/v2/games/&lt;game id&gt;</c>; time-outs are retried, as every call is safe to repeat.</summary>
public sealed class HalvardServerCallRequestFactory : IHalvardServerCallRequestFactory
{
    public const string PlayersEndpoint = "/players";
    public const string AccountSwitchEndpoint = "/tracking/account-switches";
    public const string PlayerSecretHeader = "X-Player-Secret";

    private readonly IHalvardConfig _config;
    private readonly IApiKeyConfig _apiKey;
    private readonly IPlayerSecretStorage _secrets;

    public HalvardServerCallRequestFactory(IHalvardConfig config, IApiKeyConfig apiKey, IPlayerSecretStorage secrets)
    {
        _config = config;
        _apiKey = apiKey;
        _secrets = secrets;
    }

    /// <summary>
    /// Escaping keeps the id inside one path segment: "a/b" gives "/players/a%2Fb/accounts".
    /// </summary>
    public static string AccountsEndpoint(string orlundId) => "/players/" + Uri.EscapeDataString(orlundId) + "/accounts";

    /// <summary>
    /// Adds the slash after BaseUrl itself, so the configured value must not end in one.
    /// </summary>
    public string BaseAddress => _config.BaseUrl + "/" + _config.ApiVersion + "/games/" + Uri.EscapeDataString(_config.GameId);

    public HalvardServerCallRequest POSTPlayers(InstallationBody payload) => CreateRequest(PlayersEndpoint, payload, true);

    // An account another player holds answers 409 with the owner: the link's way to the switch, not a failure.
    public HalvardServerCallRequest POSTAccounts(string orlundId, AccountLinkBody payload) =>
        new(_config.RemoteAccessConfig, _apiKey, () => BaseAddress, AccountsEndpoint(orlundId), HalvardJson.Serialize(payload), true, SecretHeader(),
            expectedStatus: 409);

    public HalvardServerCallRequest POSTAccountSwitch(AccountSwitchBody payload) => CreateRequest(AccountSwitchEndpoint, payload, true, SecretHeader());

    /// <summary>
    /// The payload is serialized here, so later changes to it don't reach the request; the address
    /// goes in as a delegate and is read from the config whenever that runs.
    /// </summary>
    public HalvardServerCallRequest CreateRequest<T>(string endpoint, T payload, bool retryOnTimeout, IReadOnlyDictionary<string, string>? headers = null) =>
        new(_config.RemoteAccessConfig, _apiKey, () => BaseAddress, endpoint, HalvardJson.Serialize(payload), retryOnTimeout, headers);

    /// <summary>
    /// Reads the secret while the request is being built: one built before a switch stores a new
    /// secret keeps the old player's.
    /// </summary>
    private Dictionary<string, string> SecretHeader() => new() { [PlayerSecretHeader] = _secrets.Get() };
}
