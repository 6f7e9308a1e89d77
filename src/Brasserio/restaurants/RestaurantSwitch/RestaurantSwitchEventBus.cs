using Brasserio.Packages.Dispatching;

namespace Brasserio.Features.RestaurantSwitch;

/// <summary>Lives in the game-root scope, so it outlives the switches it announces.</summary>
public sealed class RestaurantSwitchEventBus : AbstractDedicatedEventBus<RestaurantSwitchEvent>, IRestaurantSwitchEventBus;
