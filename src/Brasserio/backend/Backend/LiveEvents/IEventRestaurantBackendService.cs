using Brasserio.Features.EventRestaurants;
using R3;

namespace Brasserio.Services.Backend.LiveEvents;

public interface IEventRestaurantBackendService
{
    /// <summary>The event restaurant scheduled now, or null for none (or an unanswered poll), then completion.</summary>
    Observable<EventRestaurantDto?> GetActiveEventRestaurant();
}
