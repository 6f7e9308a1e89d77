/*
 * Maps a staff type to the area it works in and to the place its actors enter the world. Both
 * switches cover each named member of StaffType, so a new member needs an arm in both, or the
 * first call with it throws.
 */
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.AreaStaff;

public static class StaffTypeExtensions
{
    /// <summary>
    /// The number 0 is no member, so an unset StaffType field throws here instead of passing for a
    /// waiter. The entertainers map by number: Entertainer2 gives Entertainment2, whatever act the
    /// restaurant has there.
    /// </summary>
    public static AreaType ToAreaType(this StaffType staffType) => staffType switch
    {
        StaffType.Waiter => AreaType.Dining,
        StaffType.Cleaner => AreaType.Cleaning,
        StaffType.Chef => AreaType.Kitchen,
        StaffType.Host => AreaType.Lobby,
        StaffType.Entertainer1 => AreaType.Entertainment1,
        StaffType.Entertainer2 => AreaType.Entertainment2,
        StaffType.Entertainer3 => AreaType.Entertainment3,
        StaffType.Entertainer4 => AreaType.Entertainment4,
        StaffType.DeliveryWorker => AreaType.Delivery,
        _ => throw new ArgumentOutOfRangeException(nameof(staffType), staffType, null),
    };

    /// <summary>Where the area's staff actors enter the world.</summary>
    public static WorldLocation ToStaffEntryPoint(this StaffType staffType) => staffType switch
    {
        StaffType.Waiter => WorldLocation.StaffEntryDining,
        StaffType.Cleaner => WorldLocation.StaffEntryCleaning,
        StaffType.Chef => WorldLocation.StaffEntryKitchen,
        StaffType.Host => WorldLocation.StaffEntryLobby,
        StaffType.Entertainer1 => WorldLocation.StaffEntryEntertainment1,
        StaffType.Entertainer2 => WorldLocation.StaffEntryEntertainment2,
        StaffType.Entertainer3 => WorldLocation.StaffEntryEntertainment3,
        StaffType.Entertainer4 => WorldLocation.StaffEntryEntertainment4,
        StaffType.DeliveryWorker => WorldLocation.StaffEntryDelivery,
        _ => throw new ArgumentOutOfRangeException(nameof(staffType), staffType, null),
    };
}
