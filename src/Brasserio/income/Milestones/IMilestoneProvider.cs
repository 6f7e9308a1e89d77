using Brasserio.Features.GameItems;
using R3;

namespace Brasserio.Features.Milestones;

/// <summary>A reward an area pays once when its upgrade percentage reaches the milestone's share.</summary>
public interface IMilestoneProvider
{
    double RequiredUpgradePercentage { get; }
    IRewardItem[] RewardItems { get; }

    /// <summary>Reached and not yet claimed.</summary>
    bool IsClaimable { get; }

    ReadOnlyReactiveProperty<bool> IsCompleted { get; }
    ReadOnlyReactiveProperty<bool> IsClaimed { get; }
    Observable<Unit> OnIsClaimable { get; }
}
