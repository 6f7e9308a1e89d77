/*
 * Carries restaurant switches to analytics; CreateEvent only builds the payload, so the caller
 * still has to publish it.
 */
using Brasserio.Features.Analytics.Payloads;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Dispatching;

namespace Brasserio.Services.SceneManagement;

public interface ILevelSwitchedEventBus : IDedicatedEventBus<LevelSwitchedPayload>
{
    LevelSwitchedPayload CreateEvent(RestaurantId currentRestaurant, RestaurantTier currentTier, RestaurantId nextRestaurantId, RestaurantTier nextTier);
}
