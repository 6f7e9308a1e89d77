/*
 * Gives the milestone ids of a named restaurant, whatever its tier.
 */
using Brasserio.Features.Restaurants;

namespace Brasserio.Features.Milestones.Data;

public interface IGlobalMilestoneData
{
    int[] GetMilestoneIds(RestaurantId restaurantId);
}
