namespace Brasserio.Features.DataPlatform;

/// <summary>The event pipeline's authored settings.</summary>
public sealed class DataPlatformConfig : IDataPlatformConfig
{
    /// <summary>Where the geolocation key may be supplied: it is a secret, so no build carries one in its files.</summary>
    public const string IpStackAccessKeyVariable = "BRASSERIO_IPSTACK_ACCESS_KEY";

    public string IpStackAccessKey { get; init; } = "";
    public int TimerToleranceSeconds { get; init; } = 5;
    public int MaximumRetryCount { get; init; } = 3;
    public int MetadataCheckIntervalSeconds { get; init; } = 5;
    public string EventCacheRelativeDirectory { get; init; } = "evtcache";
    public int EventCacheMaxBatchSize { get; init; } = 50;
    public long EventCacheMaxBytes { get; init; } = 5 * 1024 * 1024;
    public int SendEventsIntervalSeconds { get; init; } = 30;
    public long DefaultRetryMinimumBackoffSeconds { get; init; } = 2;
    public long DefaultRetryMaximumBackoffSeconds { get; init; } = 300;
    // No earlier build of this game kept a single-file cache, so there is nothing to migrate.
    public string LegacyEventCacheFileName { get; init; } = "";

    public TimeSpan DefaultRetryMinimumBackoff => TimeSpan.FromSeconds(DefaultRetryMinimumBackoffSeconds);
    public TimeSpan DefaultRetryMaximumBackoff => TimeSpan.FromSeconds(DefaultRetryMaximumBackoffSeconds);

    /// <summary>The authored settings, with the geolocation key from the environment when one is set there.</summary>
    public static DataPlatformConfig FromEnvironment(Func<string, string?>? environment = null) =>
        new() { IpStackAccessKey = (environment ?? Environment.GetEnvironmentVariable)(IpStackAccessKeyVariable)?.Trim() ?? "" };
}
