/*
 * Event bus for a bare signal: Unit carries no data.
 */
using Brasserio.Packages.Dispatching;
using R3;

namespace Brasserio.Features.EventRestaurants;

public sealed class EventRestaurantSwapEventBus : AbstractScopedEventBus<Unit>, IEventRestaurantSwapEventBus;
