using Brasserio.Features.GameItems;

namespace Brasserio.Features.EventRestaurants.Data;

public interface IEventMilestonesData
{
    int[] MilestoneIds { get; }

    /// <summary>The cumulative cash earned in the event restaurant that reaches the milestone.</summary>
    double GetRequiredAmount(int id);

    /// <summary>The variant's own reward for the milestone where it has one, else the milestone's default; the same object every call.</summary>
    IRewardItem GetReward(int id, EventRestaurantRewardVariant variant);

    bool GetIsLastObjective(int id);
    bool HasObjectiveId(int id);
    int GetSeasonPoints(int id);

    /// <summary>Whether the reward variant has rows of its own; an event of a variant without them cannot be played.</summary>
    bool HasRewardVariant(int variant);
}
