/*
 * Maps each room type to its rule for opening hours: following its staff, following the
 * restaurant, or open all day.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.GameTime;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.BusinessHours;

/// <summary>Which kind of hours each room keeps.</summary>
public static class AreaBusinessHours
{
    /// <summary>
    /// A new AreaType needs an arm here or creation throws. The model returned must also implement
    /// IAreaBusinessHoursProvider, because BusinessHoursCollectionModel casts to it.
    /// </summary>
    public static AbstractBusinessHoursModel Create(AreaType areaType, IGameTimeProvider gameTime,
        IRestaurantBusinessHoursProvider restaurant, IAreaStaffCollectionProvider staff) => areaType switch
    {
        AreaType.Dining or AreaType.Cleaning or AreaType.Kitchen or AreaType.Lobby or AreaType.Entertainment1 or AreaType.Entertainment2
            or AreaType.Entertainment3 or AreaType.Entertainment4 or AreaType.Delivery => new StaffedAreaBusinessHoursModel(areaType, gameTime, staff),
        AreaType.Parking or AreaType.Bathroom => new DefaultBusinessHoursModel(areaType, gameTime, restaurant),
        AreaType.Power or AreaType.Office => new AllDayBusinessHoursModel(areaType, gameTime),
        _ => throw new ArgumentOutOfRangeException(nameof(areaType), areaType, null),
    };
}
