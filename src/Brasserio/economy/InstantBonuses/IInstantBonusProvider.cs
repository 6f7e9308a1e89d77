using Brasserio.Features.RewardedVideos;
using R3;

namespace Brasserio.Features.InstantBonuses;

/// <summary>A short offer paid for with a rewarded video.</summary>
public interface IInstantBonusProvider : IRewardedVideoTriggerProvider
{
    InstantBonusType InstantBonusType { get; }

    /// <summary>The offer can be taken now.</summary>
    ReadOnlyReactiveProperty<bool> IsAvailable { get; }
}
