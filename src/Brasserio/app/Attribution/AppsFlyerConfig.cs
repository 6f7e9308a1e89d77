/*
 * Holds the start-up settings that AppsFlyerService hands to the SDK and picks the developer key
 * by platform. The constructor refuses null but accepts empty texts, so a bad setting of that kind
 * passes unnoticed here.
 */
using Brasserio.Services.Device;

namespace Brasserio.Services.Attribution;

/// <summary>The attribution settings: one developer key per store platform and the iOS app id.</summary>
public sealed class AppsFlyerConfig : IAppsFlyerConfig
{
    private readonly IApplicationPlatformService _platform;

    public AppsFlyerConfig(IApplicationPlatformService platform, string devKeyAndroid, string devKeyIos, string itunesAppId)
    {
        _platform = platform ?? throw new ArgumentNullException(nameof(platform));
        DevKeyAndroid = devKeyAndroid ?? throw new ArgumentNullException(nameof(devKeyAndroid));
        DevKeyIos = devKeyIos ?? throw new ArgumentNullException(nameof(devKeyIos));
        ItunesAppId = itunesAppId ?? throw new ArgumentNullException(nameof(itunesAppId));
    }

    public string DevKeyAndroid { get; }
    public string DevKeyIos { get; }
    public string ItunesAppId { get; }

    /// <summary>
    /// Chosen at each read; every platform other than iOS gets the Android key.
    /// </summary>
    public string DevKey => _platform.IsIos ? DevKeyIos : DevKeyAndroid;
}
