using Brasserio.Contracts.Player;
using Brasserio.Packages.Logging;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.Backend.PlayFab.Dtos.Responses;
using R3;

namespace Brasserio.Services.Backend.LiveEvents;

/// <summary>Each subscription asks the backend anew; disposing it stops the delivery, not the call.</summary>
public sealed class EventRestaurantConnection(ICloudScriptRequestExecutor executor, ILogger logger) : IEventRestaurantConnection
{
    public Observable<ActiveEventRestaurantResponse?> GetActiveEventRestaurant(ActiveEventRestaurantRequest request) =>
        LiveEventPoll.OrNull<ActiveEventRestaurantResponse>(executor, logger, LiveEventFunctions.GetActiveEventRestaurant, request);
}
