namespace Brasserio.Features.EventRestaurants;

/// <summary>The pop-up that claims a reached event milestone.</summary>
public interface IEventMilestonePopUp : IEventPopUp;
