/*
 * Carries each RestaurantSwitchEvent from RestaurantSwitchModel to its subscribers before the
 * scenes are rebuilt.
 */
using Brasserio.Packages.Dispatching;

namespace Brasserio.Features.RestaurantSwitch;

public interface IRestaurantSwitchEventBus : IDedicatedEventBus<RestaurantSwitchEvent>;
