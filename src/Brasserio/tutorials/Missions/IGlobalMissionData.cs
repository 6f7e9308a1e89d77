/*
 * Gives one restaurant's mission ids across all its tiers.
 */
using Brasserio.Features.Restaurants;

namespace Brasserio.Features.Missions.Data;

public interface IGlobalMissionData
{
    int[] GetMissionIds(RestaurantId restaurantId);
}
