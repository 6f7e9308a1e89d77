namespace Brasserio.Features.EventRestaurants;

/// <summary>One of the event's own pop-ups: its milestone's or its end's.</summary>
public interface IEventPopUp;
