/*
 * Fetches the event restaurant scheduled now through the connection and unwraps the answer, so a
 * missing answer and one without an event both come out as null.
 */
using Brasserio.Features.EventRestaurants;
using Brasserio.Services.Backend.PlayFab;
using R3;

namespace Brasserio.Services.Backend.LiveEvents;

public sealed class EventRestaurantBackendService(ICloudScriptRequestFactory requests, IEventRestaurantConnection connection) : IEventRestaurantBackendService
{
    public Observable<EventRestaurantDto?> GetActiveEventRestaurant() =>
        connection.GetActiveEventRestaurant(requests.CreateActiveEventRestaurantRequest()).Select(answer => answer?.ActiveEvent);
}
