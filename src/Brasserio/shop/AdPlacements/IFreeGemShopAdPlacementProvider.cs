using Brasserio.Features.Durations;
using Brasserio.Features.GameItems;
using R3;

namespace Brasserio.Features.AdPlacements;

/// <summary>
/// The shop's free gems for a video. <see cref="ITimerProvider"/> is its rest after a claim; the offer shows while
/// available, and its badges while it can be taken.
/// </summary>
public interface IFreeGemShopAdPlacementProvider : ITimerProvider
{
    /// <summary>Available and not resting.</summary>
    ReadOnlyReactiveProperty<bool> IsNotificationVisible { get; }

    /// <summary>Online and unlocked.</summary>
    ReadOnlyReactiveProperty<bool> IsAvailable { get; }

    IRewardItem[] RewardItems { get; }
}
