using System.Globalization;
using Brasserio.Services.Halvard;

namespace Brasserio.Services.Brindle;

/// <summary>
/// Builds the savegame calls on <c>&lt;base&gt;/v1/games/&lt;game id&gt;</c>. A repeat after a time-out is safe: a versioned
/// upload that already landed is answered with its own version, and the unconditional one only overwrites itself.
/// </summary>
public sealed class BrindleServerCallRequestFactory(IBrindleConfig config, IApiKeyConfig apiKey, IPlayerSecretStorage secrets)
    : IBrindleServerCallRequestFactory
{
    /// <summary>A savegame with room to spare: the server takes bodies of up to 4 MB.</summary>
    public const long MaxSavegameBytes = 8 * 1024 * 1024;

    public string BaseAddress => config.BaseUrl + "/" + config.ApiVersion + "/games/" + Uri.EscapeDataString(config.GameId);

    public static string SavegameEndpoint(string orlundId) => "/players/" + Uri.EscapeDataString(orlundId) + "/savegame";

    public HalvardServerCallRequest HEADSavegame(string orlundId) => CreateRequest(SavegameEndpoint(orlundId), null, Headers(null));

    public HalvardServerCallRequest GETSavegame(string orlundId) => CreateRequest(SavegameEndpoint(orlundId), null, Headers(null), MaxSavegameBytes);

    public HalvardServerCallRequest PUTSavegame(string orlundId, string data, string metadata) =>
        CreateRequest(SavegameEndpoint(orlundId), data, Headers(metadata));

    // A cloud copy another computer moved on answers 409: the way to the player's choice, not a failure.
    public HalvardServerCallRequest PUTSavegame(string orlundId, string data, string metadata, int version) =>
        CreateRequest(SavegameEndpoint(orlundId) + "/" + version.ToString(CultureInfo.InvariantCulture), data, Headers(metadata), expectedStatus: 409);

    private HalvardServerCallRequest CreateRequest(string endpoint, string? body, Dictionary<string, string> headers,
        long maxResponseBytes = HalvardServerCallRequest.DefaultMaxResponseBytes, int? expectedStatus = null) =>
        new(config.RemoteAccessConfig, apiKey, () => BaseAddress, endpoint, body, retryOnTimeout: true, headers, maxResponseBytes, expectedStatus);

    private Dictionary<string, string> Headers(string? metadata)
    {
        var headers = new Dictionary<string, string> { [HalvardServerCallRequestFactory.PlayerSecretHeader] = secrets.Get() };
        if (metadata is not null) headers[BrindleHeaders.HeaderMetaData] = metadata;
        return headers;
    }
}
