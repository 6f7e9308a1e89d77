namespace Brasserio.Services.Halvard;

/// <summary>The build's API key: it names the game to the service, never the player.</summary>
public interface IApiKeyConfig
{
    string ApiKey { get; }
}
