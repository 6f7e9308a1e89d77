using R3;

namespace Brasserio.Features.RewardedVideos;

/// <summary>The rewarded video of one placement.</summary>
public interface IRewardedVideoProvider
{
    AdLocation AdLocation { get; }

    /// <summary>A video is ready, or the placement may be taken for free.</summary>
    ReadOnlyReactiveProperty<bool> IsAvailable { get; }

    /// <summary>The placement may be taken without watching.</summary>
    ReadOnlyReactiveProperty<bool> CanSkip { get; }
}
