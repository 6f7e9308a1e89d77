namespace Brasserio.Features.EventRestaurants.Data;

public interface IEventMilestonesData
{
    int[] MilestoneIds { get; }

    /// <summary>Whether the reward variant has rows of its own; an event of a variant without them cannot be played.</summary>
    bool HasRewardVariant(int variant);
}
