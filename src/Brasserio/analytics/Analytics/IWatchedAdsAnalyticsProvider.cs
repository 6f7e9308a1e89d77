using Brasserio.Features.Statistics;

namespace Brasserio.Features.Analytics;

/// <summary>An analytics sink told when the player reaches a watched-ads milestone.</summary>
public interface IWatchedAdsAnalyticsProvider
{
    void OnWatchedAdsEvent(WatchedAdsEventType milestone);
}
