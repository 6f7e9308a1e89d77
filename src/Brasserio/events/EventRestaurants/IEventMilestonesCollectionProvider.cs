namespace Brasserio.Features.EventRestaurants;

public interface IEventMilestonesCollectionProvider
{
    /// <summary>The current event's milestones in record order; the same objects after a swap of event.</summary>
    IReadOnlyList<IEventMilestoneModifier> GetAll();

    IEventMilestoneProvider GetEventMilestoneProvider(int id);
}
