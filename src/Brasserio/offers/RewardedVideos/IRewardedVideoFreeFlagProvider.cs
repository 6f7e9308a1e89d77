using R3;

namespace Brasserio.Features.RewardedVideos;

/// <summary>Whether videos are skipped because the player owns the current reason's item.</summary>
public interface IRewardedVideoFreeFlagProvider
{
    ReadOnlyReactiveProperty<bool> CanSkip { get; }
    ReadOnlyReactiveProperty<RewardedVideoSkipReason> CurrentSkipReason { get; }
}
