using Brasserio.Services.Backend;

namespace Brasserio.Services.Halvard;

/// <summary>
/// The account service's settings. It lives on the game's own backend, so its address is the backend's, read when a
/// call is sent: the backend answers its health check only some time after the start.
/// </summary>
public sealed class HalvardConfig : IHalvardConfig, IHalvardApiKeyConfig
{
    public const string ProductionApiKey = "brasserio-desktop-production";
    public const string DevelopmentApiKey = "brasserio-desktop-development";
    public static readonly RemoteAccessConfig DefaultRemoteAccess = new(MaxRetryCount: 3, TimeoutSeconds: 10, TimeUntilRetrySeconds: 5);

    private readonly BackendEndpoint _endpoint;

    /// <summary>The key of the environment the run takes; the savegame service carries the same one.</summary>
    public static string ApiKeyOf(Packages.BuildInformation.BackendEnvironment environment) => environment.IsProduction ? ProductionApiKey : DevelopmentApiKey;

    public HalvardConfig(BackendEndpoint endpoint, string apiKey, string gameId, IRemoteAccessConfig remoteAccess)
    {
        _endpoint = endpoint;
        ApiKey = apiKey;
        GameId = gameId;
        RemoteAccessConfig = remoteAccess;
    }

    public string ApiVersion => "v2";

    public string BaseUrl => _endpoint.BaseAddress.CurrentValue?.AbsoluteUri.TrimEnd('/') ?? "";

    public string GameId { get; }

    public string ApiKey { get; }

    public IRemoteAccessConfig RemoteAccessConfig { get; }
}
