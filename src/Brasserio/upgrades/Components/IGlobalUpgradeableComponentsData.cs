/*
 * Gives component ids and start levels for the restaurant named in the call, so a caller need not
 * rely on a current one.
 */
using Brasserio.Features.Restaurants;

namespace Brasserio.Features.Components.Data;

public interface IGlobalUpgradeableComponentsData
{
    int[] GetComponentIds(RestaurantId restaurantId);
    int GetStartLevel(RestaurantId restaurantId, int componentId);
}
