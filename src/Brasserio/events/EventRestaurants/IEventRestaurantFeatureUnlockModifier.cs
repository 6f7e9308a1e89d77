using Brasserio.Features.Restaurants;

namespace Brasserio.Features.EventRestaurants;

/// <summary>Moves the requirement of the event restaurants: the restaurant that must be unlocked and its stars in the current tier.</summary>
public interface IEventRestaurantFeatureUnlockModifier : IEventRestaurantFeatureUnlockProvider
{
    void SetMinimumRestaurant(RestaurantId id);
    void SetMinimumStarCount(int stars);
}
