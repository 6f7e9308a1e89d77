namespace Brasserio.Services.Halvard;

/// <summary>Where the account service is and how its calls behave.</summary>
public interface IHalvardConfig
{
    string ApiVersion { get; }

    /// <summary>The service's address without a trailing slash; empty while no backend answers.</summary>
    string BaseUrl { get; }

    string GameId { get; }

    IRemoteAccessConfig RemoteAccessConfig { get; }
}
