using Brasserio.Services.Halvard;

namespace Brasserio.Services.Brindle;

/// <summary>Where the savegame service is and how its calls behave.</summary>
public interface IBrindleConfig
{
    string ApiVersion { get; }

    /// <summary>The service's address without a trailing slash; empty while no backend answers.</summary>
    string BaseUrl { get; }

    string GameId { get; }

    IRemoteAccessConfig RemoteAccessConfig { get; }
}
