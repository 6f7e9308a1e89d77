using R3;

namespace Brasserio.Features.RewardedVideos;

/// <summary>Whether videos are skipped because the player owns the current reason's item (or no-ads, whatever the reason).</summary>
public interface IRewardedVideoFreeFlagProvider
{
    ReadOnlyReactiveProperty<bool> CanSkip { get; }
    ReadOnlyReactiveProperty<RewardedVideoSkipReason> CurrentSkipReason { get; }

    /// <summary>The reason a skip now would be paid by: no-ads while it is owned, else the current reason.</summary>
    RewardedVideoSkipReason SkipCause { get; }
}
