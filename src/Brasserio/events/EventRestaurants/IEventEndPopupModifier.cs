namespace Brasserio.Features.EventRestaurants;

public interface IEventEndPopupModifier : IEventEndPopupProvider
{
    /// <summary>Marks the last event's end seen.</summary>
    void OnEndPopupOpen();

    /// <summary>Inside the event, leaves for the Diner.</summary>
    void OnEndPopupClose();
}
