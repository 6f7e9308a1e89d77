using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;

namespace Brasserio.Services.Localization;

/// <summary>
/// Component names: the entry by room, component id and restaurant, the dispatch per restaurant, and the rooms of
/// the first four restaurants. The names themselves are in <see cref="ComponentNameTable"/>.
/// </summary>
public static partial class LocalizationService
{
    /// <summary>The delivery room is named alike in every restaurant; every other room by the restaurant's data.</summary>
    public static string ComponentName(AreaType areaId, int componentId, RestaurantId id)
    {
        var dataSafeId = id.AsDataSafeId();
        if (areaId == AreaType.Delivery) return ComponentNameDeliveryRoom(componentId);
        return dataSafeId switch
        {
            RestaurantId.Diner => ComponentNameRestaurant1(areaId, componentId),
            RestaurantId.Chinese => ComponentNameRestaurant2(areaId, componentId),
            RestaurantId.Alpine => ComponentNameRestaurant3(areaId, componentId),
            RestaurantId.GreekTaverna => ComponentNameRestaurant4(areaId, componentId),
            RestaurantId.SakuraSprings => ComponentNameRestaurant5(areaId, componentId),
            RestaurantId.AzureOasis => ComponentNameRestaurant6(areaId, componentId),
            RestaurantId.Event => ComponentNameRestaurantER1(areaId, componentId),
            RestaurantId.RC_City_0 or RestaurantId.RC_Continent_0 or RestaurantId.RC_World_0 =>
                ComponentNameRestaurantChain(areaId, componentId),
            _ => throw new ArgumentOutOfRangeException(nameof(id), id, null),
        };
    }

    public static string ComponentNameRestaurant1(AreaType areaId, int componentId) =>
        RoomComponentName(ComponentNameTable.Restaurant1, areaId, componentId);

    public static string ComponentNameRestaurant2(AreaType areaId, int componentId) =>
        RoomComponentName(ComponentNameTable.Restaurant2, areaId, componentId);

    public static string ComponentNameRestaurant3(AreaType areaId, int componentId) =>
        RoomComponentName(ComponentNameTable.Restaurant3, areaId, componentId);

    public static string ComponentNameRestaurant4(AreaType areaId, int componentId) =>
        RoomComponentName(ComponentNameTable.Restaurant4, areaId, componentId);

    public static string ComponentNameRestaurant5(AreaType areaId, int componentId) =>
        RoomComponentName(ComponentNameTable.Restaurant5, areaId, componentId);

    public static string ComponentNameRestaurant6(AreaType areaId, int componentId) =>
        RoomComponentName(ComponentNameTable.Restaurant6, areaId, componentId);

    public static string ComponentNameRestaurantER1(AreaType areaId, int componentId) =>
        RoomComponentName(ComponentNameTable.RestaurantER1, areaId, componentId);

    public static string ComponentNameRestaurantChain(AreaType areaId, int componentId) =>
        RoomComponentName(ComponentNameTable.RestaurantChain, areaId, componentId);

    public static string ComponentNameDeliveryRoom(int componentId) => ComponentTerm(ComponentNameTable.ComponentNameDeliveryRoom, componentId);

    public static string DiningComponentNameR1(int componentId) => ComponentTerm(ComponentNameTable.DiningComponentNameR1, componentId);

    public static string CleaningComponentNameR1(int componentId) => ComponentTerm(ComponentNameTable.CleaningComponentNameR1, componentId);

    public static string KitchenComponentNameR1(int componentId) => ComponentTerm(ComponentNameTable.KitchenComponentNameR1, componentId);

    public static string ParkingComponentName(int componentId) => ComponentTerm(ComponentNameTable.ParkingComponentName, componentId);

    public static string LobbyComponentNameR1(int componentId) => ComponentTerm(ComponentNameTable.LobbyComponentNameR1, componentId);

    public static string PowerComponentName(int componentId) => ComponentTerm(ComponentNameTable.PowerComponentName, componentId);

    public static string BathroomComponentNameR1(int componentId) => ComponentTerm(ComponentNameTable.BathroomComponentNameR1, componentId);

    public static string BarComponentNameR1(int componentId) => ComponentTerm(ComponentNameTable.BarComponentNameR1, componentId);

    public static string CozyCafeComponentNameR1(int componentId) => ComponentTerm(ComponentNameTable.CozyCafeComponentNameR1, componentId);

    public static string ArcadeComponentNameR1(int componentId) => ComponentTerm(ComponentNameTable.ArcadeComponentNameR1, componentId);

    public static string DiningComponentNameR2(int componentId) => ComponentTerm(ComponentNameTable.DiningComponentNameR2, componentId);

    public static string CleaningComponentNameR2(int componentId) => ComponentTerm(ComponentNameTable.CleaningComponentNameR2, componentId);

    public static string KitchenComponentNameR2(int componentId) => ComponentTerm(ComponentNameTable.KitchenComponentNameR2, componentId);

    public static string LobbyComponentNameR2(int componentId) => ComponentTerm(ComponentNameTable.LobbyComponentNameR2, componentId);

    public static string BathroomComponentNameR2(int componentId) => ComponentTerm(ComponentNameTable.BathroomComponentNameR2, componentId);

    public static string BarComponentNameR2(int componentId) => ComponentTerm(ComponentNameTable.BarComponentNameR2, componentId);

    public static string ShowCookingComponentNameR2(int componentId) => ComponentTerm(ComponentNameTable.ShowCookingComponentNameR2, componentId);

    public static string KaraokeComponentNameR2(int componentId) => ComponentTerm(ComponentNameTable.KaraokeComponentNameR2, componentId);

    public static string CafeComponentNameR2(int componentId) => ComponentTerm(ComponentNameTable.CafeComponentNameR2, componentId);

    public static string DiningComponentNameR3(int componentId) => ComponentTerm(ComponentNameTable.DiningComponentNameR3, componentId);

    public static string CleaningComponentNameR3(int componentId) => ComponentTerm(ComponentNameTable.CleaningComponentNameR3, componentId);

    public static string KitchenComponentNameR3(int componentId) => ComponentTerm(ComponentNameTable.KitchenComponentNameR3, componentId);

    public static string ParkingComponentNameR3(int componentId) => ComponentTerm(ComponentNameTable.ParkingComponentNameR3, componentId);

    public static string LobbyComponentNameR3(int componentId) => ComponentTerm(ComponentNameTable.LobbyComponentNameR3, componentId);

    public static string BathroomComponentNameR3(int componentId) => ComponentTerm(ComponentNameTable.BathroomComponentNameR3, componentId);

    public static string BarComponentNameR3(int componentId) => ComponentTerm(ComponentNameTable.BarComponentNameR3, componentId);

    public static string CozyCafeComponentNameR3(int componentId) => ComponentTerm(ComponentNameTable.CozyCafeComponentNameR3, componentId);

    public static string PartyIglooComponentNameR3(int componentId) => ComponentTerm(ComponentNameTable.PartyIglooComponentNameR3, componentId);

    public static string ChristmasMarketComponentNameR3(int componentId) => ComponentTerm(ComponentNameTable.ChristmasMarketComponentNameR3, componentId);

    public static string DiningComponentNameR4(int componentId) => ComponentTerm(ComponentNameTable.DiningComponentNameR4, componentId);

    public static string CleaningComponentNameR4(int componentId) => ComponentTerm(ComponentNameTable.CleaningComponentNameR4, componentId);

    public static string KitchenComponentNameR4(int componentId) => ComponentTerm(ComponentNameTable.KitchenComponentNameR4, componentId);

    public static string ParkingComponentNameR4(int componentId) => ComponentTerm(ComponentNameTable.ParkingComponentNameR4, componentId);

    public static string LobbyComponentNameR4(int componentId) => ComponentTerm(ComponentNameTable.LobbyComponentNameR4, componentId);

    public static string BathroomComponentNameR4(int componentId) => ComponentTerm(ComponentNameTable.BathroomComponentNameR4, componentId);

    public static string RusticBakeryComponentNameR4(int componentId) => ComponentTerm(ComponentNameTable.RusticBakeryComponentNameR4, componentId);

    public static string BarComponentNameR4(int componentId) => ComponentTerm(ComponentNameTable.BarComponentNameR4, componentId);

    public static string FishGrilleryComponentNameR4(int componentId) => ComponentTerm(ComponentNameTable.FishGrilleryComponentNameR4, componentId);

    public static string FoodCourtComponentNameR4(int componentId) => ComponentTerm(ComponentNameTable.FoodCourtComponentNameR4, componentId);

    private static string RoomComponentName(IReadOnlyDictionary<AreaType, ComponentNameMap> rooms, AreaType areaId, int componentId) =>
        rooms.TryGetValue(areaId, out var map)
            ? ComponentTerm(map, componentId)
            : throw NotFound("No component names found for area: {0}", areaId);

    // The id is checked before any lookup: a bad id asks for no term.
    private static string ComponentTerm(ComponentNameMap map, int componentId) => Term(map.KeyOf(componentId));
}
