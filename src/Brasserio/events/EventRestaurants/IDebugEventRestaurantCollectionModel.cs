namespace Brasserio.Features.EventRestaurants;

/// <summary>The cheat panel's hold on the event restaurants.</summary>
public interface IDebugEventRestaurantCollectionModel
{
    /// <summary>Asks the backend again at once, and goes on asking it.</summary>
    void FetchEvent();

    /// <summary>Stores an event of the panel's own (id -100 or below) and makes it current; the backend is no longer asked.</summary>
    void SetEvent(EventRestaurantDto eventRestaurant);
}
