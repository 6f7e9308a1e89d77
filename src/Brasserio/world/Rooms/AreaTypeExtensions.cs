/*
 * Translates an area into the terms of other features through pure lookups that share no changing
 * state. The answers come from switches over named areas or from tests on the enum's numbers, so
 * the order and contiguity of AreaType matter. Methods that have no answer for an area throw
 * ArgumentOutOfRangeException, while the plain yes-or-no tests mostly just answer. Cost icons take
 * a second step for entertainment areas, whose icon also depends on the restaurant.
 */
using System.Globalization;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.FirstTimeProgression;
using Brasserio.Features.Restaurants;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Features.Rooms;

/// <summary>What other features need to know about an area: its staff, its kind, its first-opening event and its cost icon.</summary>
public static class AreaTypeExtensions
{
    // Areas announced but not yet available; none is at present.
    private static readonly List<AreaType> ComingSoonAreas = new();

    /// <summary>
    /// Parking, Power, Office and Bathroom have no staff type and throw; HasStaff is false for
    /// exactly these four, so ask it first when the area may be one of them.
    /// </summary>
    public static StaffType ToStaffType(this AreaType areaType) => areaType switch
    {
        AreaType.Dining => StaffType.Waiter,
        AreaType.Cleaning => StaffType.Cleaner,
        AreaType.Kitchen => StaffType.Chef,
        AreaType.Lobby => StaffType.Host,
        AreaType.Entertainment1 => StaffType.Entertainer1,
        AreaType.Entertainment2 => StaffType.Entertainer2,
        AreaType.Entertainment3 => StaffType.Entertainer3,
        AreaType.Entertainment4 => StaffType.Entertainer4,
        AreaType.Delivery => StaffType.DeliveryWorker,
        _ => throw new ArgumentOutOfRangeException(nameof(areaType), areaType, null),
    };

    /// <summary>
    /// Lists the exceptions, so a new area counts as staffed until it is named here, and then also
    /// needs its case in ToStaffType.
    /// </summary>
    public static bool HasStaff(this AreaType areaType) =>
        areaType is not (AreaType.Parking or AreaType.Power or AreaType.Office or AreaType.Bathroom);

    /// <summary>
    /// Answers only for the areas it names: Power and Office throw rather than return false.
    /// </summary>
    public static bool IsServiceArea(this AreaType areaType) => areaType switch
    {
        AreaType.Dining or AreaType.Parking => false,
        AreaType.Cleaning or AreaType.Kitchen or AreaType.Lobby or AreaType.Bathroom or AreaType.Entertainment1 or AreaType.Entertainment2
            or AreaType.Entertainment3 or AreaType.Entertainment4 or AreaType.Delivery => true,
        _ => throw new ArgumentOutOfRangeException(nameof(areaType), areaType, null),
    };

    /// <summary>Whether a manager can be assigned to the area; values outside the enumeration count as assignable.</summary>
    public static bool IsAssignable(this AreaType areaType) =>
        areaType is not (AreaType.Cleaning or AreaType.Parking or AreaType.Lobby or AreaType.Power or AreaType.Office or AreaType.Bathroom
            or AreaType.Delivery);

    /// <summary>
    /// Compares numbers, so the four entertainment areas must stay adjacent, at present 9 to 12.
    /// </summary>
    public static bool IsEntertainmentArea(this AreaType areaType) => areaType is >= AreaType.Entertainment1 and <= AreaType.Entertainment4;

    /// <summary>
    /// Relies on the events following the areas' order at a fixed offset of 3: Dining (1) gives
    /// event 4 and Delivery (13) gives event 16. Reordering either enum shifts the mapping without
    /// a compile error, because the cast accepts any number.
    /// </summary>
    public static FirstTimeProgressionEvent ToFirstTimeProgressionKey(this AreaType areaType) =>
        IsValid((int)areaType)
            ? (FirstTimeProgressionEvent)((int)areaType + 3)
            : throw new ArgumentOutOfRangeException(nameof(areaType), areaType, string.Format(CultureInfo.InvariantCulture,
                "No {0} setup for {1}: {2}", nameof(FirstTimeProgressionEvent), nameof(AreaType), areaType));

    /// <summary>The icon of what a room earns with, put in front of its cash changes.</summary>
    public static string ToCostsInlineSprite(this AreaType areaType, RestaurantId restaurantId) => areaType switch
    {
        AreaType.Dining => InLineSprite.BoothCosts,
        AreaType.Cleaning => InLineSprite.CleaningCosts,
        AreaType.Kitchen => InLineSprite.KitchenCosts,
        AreaType.Parking => InLineSprite.ParkingCosts,
        AreaType.Lobby => InLineSprite.LobbyCosts,
        AreaType.Delivery => InLineSprite.DeliveryVehicle,
        // Every stage of a chain shares its first stage's first room; the other rooms exist only where named.
        AreaType.Entertainment1 => EntertainmentCostsSprite(restaurantId.AsDataSafeId(), 0, restaurantId),
        AreaType.Entertainment2 => EntertainmentCostsSprite(restaurantId, 1, restaurantId),
        AreaType.Entertainment3 => EntertainmentCostsSprite(restaurantId, 2, restaurantId),
        AreaType.Entertainment4 => EntertainmentCostsSprite(restaurantId, 3, restaurantId),
        _ => throw new ArgumentOutOfRangeException(nameof(areaType), areaType, null),
    };

    /// <summary>
    /// False for every area as long as the list above is empty.
    /// </summary>
    public static bool IsComingSoon(this AreaType areaType) => ComingSoonAreas.Contains(areaType);

    /// <summary>
    /// Takes a plain int so that a raw number can be tested before it is cast. Both ends are
    /// included: 1 and 13 pass, 0 and 14 fail. An area added after Delivery needs the upper bound
    /// moved.
    /// </summary>
    public static bool IsValid(int value) => value is >= (int)AreaType.Dining and <= (int)AreaType.Delivery;

    /// <summary>
    /// The lookup id chooses the row and the zero-based room the column; restaurantId serves only
    /// the error, which so names the restaurant asked for even when the lookup used its data-safe
    /// id.
    /// </summary>
    private static string EntertainmentCostsSprite(RestaurantId lookupId, int room, RestaurantId restaurantId)
    {
        // The last arm gives the switch its type, string?[], which the bracketed lists need since
        // they have none of their own. Each row must keep four entries, with null for a room that
        // does not exist, or the index below could run past its end.
        var sprites = lookupId switch
        {
            RestaurantId.Diner => [InLineSprite.MilkshakeBarCosts, InLineSprite.CozyDrinks, InLineSprite.ArcadeCosts, null],
            RestaurantId.Chinese => [InLineSprite.DefaultBarCosts, InLineSprite.ShowCookingCosts, InLineSprite.MicrophoneKaraokeCosts, InLineSprite.CozyDrinks],
            RestaurantId.Alpine => [InLineSprite.DefaultBarCosts, InLineSprite.CozyDrinks, InLineSprite.DiscoBallKaraokeCosts, InLineSprite.FoodStallCosts],
            RestaurantId.GreekTaverna => [InLineSprite.BakeryCosts, InLineSprite.DefaultBarCosts, InLineSprite.FishGrilleryCosts, InLineSprite.FoodCourtCosts],
            RestaurantId.SakuraSprings => [InLineSprite.CozyDrinks, InLineSprite.SushiBarCosts, InLineSprite.DefaultBarCosts, InLineSprite.MicrophoneKaraokeCosts],
            RestaurantId.AzureOasis => [InLineSprite.DefaultBarCosts, InLineSprite.ShowCookingCosts, InLineSprite.LoungeCosts, InLineSprite.CozyDrinks],
            RestaurantId.Event => [InLineSprite.TropicalBarCosts, InLineSprite.ShowCookingCosts, InLineSprite.DiscoBallKaraokeCosts, null],
            RestaurantId.RC_City_0 or RestaurantId.RC_Continent_0 or RestaurantId.RC_World_0 => [InLineSprite.CozyDrinks, null, null, null],
            _ => new string?[4],
        };
        // For the Diner, room 1 gives CozyDrinks, while room 3 is null and throws; a restaurant
        // without a row has four nulls and throws for every room.
        return sprites[room] ?? throw new ArgumentOutOfRangeException(nameof(restaurantId), restaurantId, null);
    }
}
