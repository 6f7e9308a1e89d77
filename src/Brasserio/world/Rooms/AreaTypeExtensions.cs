using Brasserio.Features.AreaStaff;
using Brasserio.Features.Restaurants;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Features.Rooms;

public static class AreaTypeExtensions
{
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

    private static string EntertainmentCostsSprite(RestaurantId lookupId, int room, RestaurantId restaurantId)
    {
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
        return sprites[room] ?? throw new ArgumentOutOfRangeException(nameof(restaurantId), restaurantId, null);
    }
}
