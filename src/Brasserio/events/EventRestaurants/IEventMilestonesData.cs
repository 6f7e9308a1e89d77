namespace Brasserio.Features.EventRestaurants.Data;

public interface IEventMilestonesData
{
    int[] MilestoneIds { get; }
}
