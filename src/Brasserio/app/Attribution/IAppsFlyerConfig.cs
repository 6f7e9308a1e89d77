namespace Brasserio.Services.Attribution;

public interface IAppsFlyerConfig
{
    /// <summary>The developer key of the platform the game runs on.</summary>
    string DevKey { get; }

    /// <summary>The game's id in the iOS app store.</summary>
    string ItunesAppId { get; }
}
