using Brasserio.Features.GameItems;
using R3;

namespace Brasserio.Features.EventRestaurants;

/// <summary>One cash milestone of the current event restaurant.</summary>
public interface IEventMilestoneProvider
{
    int ObjectiveId { get; }
    ReadOnlyReactiveProperty<bool> IsCompleted { get; }
    ReadOnlyReactiveProperty<bool> IsClaimed { get; }

    /// <summary>Paid with the claim while a season runs and still has milestones to reach, else 0.</summary>
    ReadOnlyReactiveProperty<int> SeasonPoints { get; }

    /// <summary>The reward a claim grants, card rewards already enlarged by the card-gain boosts held.</summary>
    IRewardItem RewardItem { get; }

    /// <summary>From the previous milestone's amount to this one's: 0 below, 1 at or above.</summary>
    ReadOnlyReactiveProperty<double> RelativeProgress { get; }

    /// <summary>The milestone's record, reward or progress changed.</summary>
    Observable<Unit> OnMilestoneUpdated { get; }

    double RequiredAmount { get; }
    bool IsLastObjective { get; }
}
