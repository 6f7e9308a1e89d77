namespace Brasserio.Features.EventRestaurants;

public interface IEventMilestoneSelectionModifier : IEventMilestoneSelectionProvider
{
    /// <summary>Claims the claimable milestone and reports its gems; nothing while none is claimable.</summary>
    void Claim();

    /// <summary>Whether the milestone's pop-up may be queued now: the event runs, the milestone waits and the pop-up is switched on.</summary>
    bool ShouldShowPopUp();
}
