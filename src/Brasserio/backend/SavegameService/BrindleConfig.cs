using Brasserio.Services.Backend;
using Brasserio.Services.Halvard;

namespace Brasserio.Services.Brindle;

/// <summary>The savegame service's settings: on the game's own backend, so its address is read when a call is sent.</summary>
public sealed class BrindleConfig(BackendEndpoint endpoint, string apiKey, string gameId, IRemoteAccessConfig remoteAccess) : IBrindleConfig, IBrindleApiKeyConfig
{
    public string ApiVersion => "v1";

    public string BaseUrl => endpoint.BaseAddress.CurrentValue?.AbsoluteUri.TrimEnd('/') ?? "";

    public string GameId { get; } = gameId;

    public string ApiKey { get; } = apiKey;

    public IRemoteAccessConfig RemoteAccessConfig { get; } = remoteAccess;
}
