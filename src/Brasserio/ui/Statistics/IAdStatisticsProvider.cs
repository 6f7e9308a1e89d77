using Brasserio.Features.RewardedVideos;
using R3;

namespace Brasserio.Features.Statistics;

/// <summary>How many rewarded videos the player has watched to the end, and the latest one.</summary>
public interface IAdStatisticsProvider
{
    ReadOnlyReactiveProperty<int> TotalAdsWatchedCount { get; }

    /// <summary>0 while the history is empty.</summary>
    ReadOnlyReactiveProperty<AdLocation> LastWatchedAdLocation { get; }

    /// <summary>The minimum time while the history is empty.</summary>
    ReadOnlyReactiveProperty<DateTime> LastAdWatchedAtUtc { get; }
}
