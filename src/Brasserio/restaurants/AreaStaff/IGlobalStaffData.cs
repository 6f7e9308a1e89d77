/*
 * Answers staff questions for a given restaurant across its tiers, whichever tier is current.
 */
using Brasserio.Features.Restaurants;

namespace Brasserio.Features.AreaStaff.Data;

public interface IGlobalStaffData
{
    StaffType[] GetTotalSupportedStaff(RestaurantId restaurantId);
    int InitialStaffCount(RestaurantId restaurantId, StaffType staffType);
}
