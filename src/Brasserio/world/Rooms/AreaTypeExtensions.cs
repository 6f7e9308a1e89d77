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

    public static bool HasStaff(this AreaType areaType) =>
        areaType is not (AreaType.Parking or AreaType.Power or AreaType.Office or AreaType.Bathroom);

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

    public static bool IsEntertainmentArea(this AreaType areaType) => areaType is >= AreaType.Entertainment1 and <= AreaType.Entertainment4;

    public static FirstTimeProgressionEvent ToFirstTimeProgressionKey(this AreaType areaType) =>
        IsValid((int)areaType)
            ? (FirstTimeProgressionEvent)((int)areaType + 3)
            : throw new ArgumentOutOfRangeException(nameof(areaType), areaType, string.Format(CultureInfo.InvariantCulture,
                "No {0} setup for {1}: {2}", nameof(FirstTimeProgressionEvent), nameof(AreaType), areaType));

    /// <summary>The inline icon put in front of the area's cash amounts in texts.</summary>
    public static string ToCostsInlineSprite(this AreaType areaType, RestaurantId restaurantId) => areaType switch
    {
        AreaType.Dining => InLineSprite.BoothCosts,
        AreaType.Cleaning => InLineSprite.CleaningCosts,
        AreaType.Kitchen => InLineSprite.KitchenCosts,
        AreaType.Parking => InLineSprite.ParkingCosts,
        AreaType.Lobby => InLineSprite.LobbyCosts,
        AreaType.Delivery => InLineSprite.DeliveryVehicle,
        AreaType.Entertainment1 => Entertainment1Costs(restaurantId),
        AreaType.Entertainment2 => Entertainment2Costs(restaurantId),
        AreaType.Entertainment3 => Entertainment3Costs(restaurantId),
        AreaType.Entertainment4 => Entertainment4Costs(restaurantId),
        _ => throw new ArgumentOutOfRangeException(nameof(areaType), areaType, null),
    };

    public static bool IsComingSoon(this AreaType areaType) => ComingSoonAreas.Contains(areaType);

    public static bool IsValid(int value) => value is >= (int)AreaType.Dining and <= (int)AreaType.Delivery;

    // The chain stages read their chain's first stage here, and only this room has an icon there.
    private static string Entertainment1Costs(RestaurantId restaurantId) => restaurantId.AsDataSafeId() switch
    {
        RestaurantId.Diner => InLineSprite.MilkshakeBarCosts,
        RestaurantId.Chinese or RestaurantId.Alpine or RestaurantId.AzureOasis => InLineSprite.DefaultBarCosts,
        RestaurantId.GreekTaverna => InLineSprite.BakeryCosts,
        RestaurantId.SakuraSprings => InLineSprite.CozyDrinks,
        RestaurantId.Event => InLineSprite.TropicalBarCosts,
        RestaurantId.RC_City_0 or RestaurantId.RC_Continent_0 or RestaurantId.RC_World_0 => InLineSprite.CozyDrinks,
        _ => throw new ArgumentOutOfRangeException(nameof(restaurantId), restaurantId, null),
    };

    private static string Entertainment2Costs(RestaurantId restaurantId) => restaurantId switch
    {
        RestaurantId.Diner or RestaurantId.Alpine => InLineSprite.CozyDrinks,
        RestaurantId.Chinese or RestaurantId.AzureOasis or RestaurantId.Event => InLineSprite.ShowCookingCosts,
        RestaurantId.GreekTaverna => InLineSprite.DefaultBarCosts,
        RestaurantId.SakuraSprings => InLineSprite.SushiBarCosts,
        _ => throw new ArgumentOutOfRangeException(nameof(restaurantId), restaurantId, null),
    };

    private static string Entertainment3Costs(RestaurantId restaurantId) => restaurantId switch
    {
        RestaurantId.Diner => InLineSprite.ArcadeCosts,
        RestaurantId.Chinese => InLineSprite.MicrophoneKaraokeCosts,
        RestaurantId.Alpine or RestaurantId.Event => InLineSprite.DiscoBallKaraokeCosts,
        RestaurantId.GreekTaverna => InLineSprite.FishGrilleryCosts,
        RestaurantId.SakuraSprings => InLineSprite.DefaultBarCosts,
        RestaurantId.AzureOasis => InLineSprite.LoungeCosts,
        _ => throw new ArgumentOutOfRangeException(nameof(restaurantId), restaurantId, null),
    };

    private static string Entertainment4Costs(RestaurantId restaurantId) => restaurantId switch
    {
        RestaurantId.Chinese or RestaurantId.AzureOasis => InLineSprite.CozyDrinks,
        RestaurantId.Alpine => InLineSprite.FoodStallCosts,
        RestaurantId.GreekTaverna => InLineSprite.FoodCourtCosts,
        RestaurantId.SakuraSprings => InLineSprite.MicrophoneKaraokeCosts,
        _ => throw new ArgumentOutOfRangeException(nameof(restaurantId), restaurantId, null),
    };
}
