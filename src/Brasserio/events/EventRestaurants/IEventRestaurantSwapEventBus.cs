using Brasserio.Packages.Dispatching;
using R3;

namespace Brasserio.Features.EventRestaurants;

/// <summary>Announces that the running event restaurant was swapped for another.</summary>
public interface IEventRestaurantSwapEventBus : IDedicatedEventBus<Unit>;
