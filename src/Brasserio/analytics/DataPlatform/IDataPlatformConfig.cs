namespace Brasserio.Features.DataPlatform;

/// <summary>The settings the event pipeline is assembled with.</summary>
public interface IDataPlatformConfig
{
    /// <summary>The geolocation service's key; empty when none was supplied, which leaves the country lookup off.</summary>
    string IpStackAccessKey { get; }
    int TimerToleranceSeconds { get; }
    int MaximumRetryCount { get; }
    int MetadataCheckIntervalSeconds { get; }
    /// <summary>Below the data folder.</summary>
    string EventCacheRelativeDirectory { get; }
    int EventCacheMaxBatchSize { get; }
    /// <summary>Past it the oldest batch files are dropped.</summary>
    long EventCacheMaxBytes { get; }
    int SendEventsIntervalSeconds { get; }
    TimeSpan DefaultRetryMinimumBackoff { get; }
    TimeSpan DefaultRetryMaximumBackoff { get; }
    /// <summary>Below the data folder; empty leaves the old cache file alone.</summary>
    string LegacyEventCacheFileName { get; }
}
