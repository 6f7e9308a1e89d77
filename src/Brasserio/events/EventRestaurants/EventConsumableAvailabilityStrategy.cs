using Brasserio.Features.EventStates;
using Brasserio.Services.Network;

namespace Brasserio.Features.EventRestaurants;

/// <summary>A event package bought any number of times, on offer while the event is announced or running.</summary>
public sealed class EventConsumableAvailabilityStrategy(INetworkConnectionService network, IEventRestaurantCollectionProvider events)
    : LiveEventConsumableAvailabilityStrategy(network, events.MetaProvider);
