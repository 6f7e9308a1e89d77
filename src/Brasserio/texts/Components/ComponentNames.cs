/*
 * Turns a room, a component id and a restaurant into a display name. AsDataSafeId maps the
 * restaurant id, RoomsOf picks that restaurant's rooms, RoomNames picks the room's
 * ComponentNameMap, and ComponentTerm takes the term key from the map and has Term translate it.
 * The delivery room leaves this path early, because one map serves it in every restaurant. The
 * methods per restaurant and per room join the same path further down with their table or map
 * already fixed, so they skip the dispatch by restaurant.
 */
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
    public static string ComponentName(AreaType areaId, int componentId, RestaurantId id) =>
        ComponentTerm(ComponentNamesOf(areaId, id), componentId);

    /// <summary>
    /// The name of one component among its room's: a room may hold several of a kind (three ovens, eight small
    /// generators), so each of those also says which it is, counted in id order ("Ovens 2").
    /// </summary>
    public static string ComponentNameInRoom(AreaType areaId, int componentId, RestaurantId id)
    {
        // A restaurant without a table or a room without a map throws here, so the count below has
        // a map to work on.
        var map = ComponentNamesOf(areaId, id);
        // Taken before the loop because the keys of all components are compared with this one. Two
        // components are of a kind when their keys are equal, whatever the translated names look
        // like.
        var key = map.KeyOf(componentId);
        var ofKind = 0;
        var nth = 0;
        // Ids start at 1 while Keys starts at 0, hence the minus one in the lookup. The loop must
        // run on past componentId to the last id, since the total decides whether a number is
        // shown at all.
        for (var other = 1; other <= map.LastId; other++)
        {
            // With the keys A, B, A and id 3, ofKind and nth both end at 2 and the name gets a 2.
            // Id 1 ends with ofKind 2 and nth 1, and id 2 is the only B, so it stays without a
            // number.
            if (map.Keys[other - 1] != key) continue;
            ofKind++;
            if (other <= componentId) nth++;
        }
        var name = Term(key);
        // Only a kind that occurs more than once gets its number. The component itself is counted
        // too, so nth starts at 1 for the first of its kind.
        return ofKind == 1 ? name : Pattern("{0} {1}", name, nth);
    }

    /// <summary>
    /// What each component of the room is, by id from 1: its name's term key, the same for every one of a kind; null
    /// for a room the restaurant names no components of.
    /// </summary>
    public static IReadOnlyList<string>? ComponentKinds(AreaType areaId, RestaurantId id)
    {
        // RoomsOf wants both ids: the mapped one to choose the table and the given one for its
        // error.
        var dataSafeId = id.AsDataSafeId();
        // The delivery room is tested first, so it needs no table for the restaurant. For other
        // rooms a missing map gives null here, where ComponentName throws for the same room. A
        // restaurant that RoomsOf does not know still throws, so null says something about the
        // room only. Index 0 of the list belongs to component id 1.
        return areaId == AreaType.Delivery ? ComponentNameTable.ComponentNameDeliveryRoom.Keys
            : RoomsOf(dataSafeId, id).TryGetValue(areaId, out var map) ? map.Keys
            : null;
    }

    /// <summary>
    /// Serves ComponentName and ComponentNameInRoom, which need a map to go on, so a missing room
    /// ends in the exception of RoomNames and not in null.
    /// </summary>
    private static ComponentNameMap ComponentNamesOf(AreaType areaId, RestaurantId id)
    {
        var dataSafeId = id.AsDataSafeId();
        // RoomsOf is evaluated only when the room is not the delivery room, so the delivery names
        // do not depend on an arm for the restaurant in its switch.
        return areaId == AreaType.Delivery ? ComponentNameTable.ComponentNameDeliveryRoom : RoomNames(RoomsOf(dataSafeId, id), areaId);
    }

    /// <summary>
    /// The switch looks at dataSafeId alone; id is there so that the exception reports the value
    /// the caller passed and not the mapped one. The city, continent and world chain restaurants
    /// share one table, so a change to it shows in all three. A new restaurant needs an arm here
    /// before any of its rooms but delivery can be named.
    /// </summary>
    private static IReadOnlyDictionary<AreaType, ComponentNameMap> RoomsOf(RestaurantId dataSafeId, RestaurantId id) =>
        dataSafeId switch
        {
            RestaurantId.Diner => ComponentNameTable.Restaurant1,
            RestaurantId.Chinese => ComponentNameTable.Restaurant2,
            RestaurantId.Alpine => ComponentNameTable.Restaurant3,
            RestaurantId.GreekTaverna => ComponentNameTable.Restaurant4,
            RestaurantId.SakuraSprings => ComponentNameTable.Restaurant5,
            RestaurantId.AzureOasis => ComponentNameTable.Restaurant6,
            RestaurantId.Event => ComponentNameTable.RestaurantER1,
            RestaurantId.RC_City_0 or RestaurantId.RC_Continent_0 or RestaurantId.RC_World_0 => ComponentNameTable.RestaurantChain,
            _ => throw new ArgumentOutOfRangeException(nameof(id), id, null),
        };

    /// <summary>
    /// The table is fixed, so neither AsDataSafeId nor the delivery branch of ComponentNamesOf is
    /// involved. AreaType.Delivery is found here only if the table itself holds it; otherwise
    /// RoomNames throws. The same goes for the sibling methods below.
    /// </summary>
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

    /// <summary>
    /// Takes no restaurant id, because the chain restaurants share this table.
    /// </summary>
    public static string ComponentNameRestaurantChain(AreaType areaId, int componentId) =>
        RoomComponentName(ComponentNameTable.RestaurantChain, areaId, componentId);

    /// <summary>
    /// Reads the same map that ComponentName uses for AreaType.Delivery, so both give the same name
    /// for an id.
    /// </summary>
    public static string ComponentNameDeliveryRoom(int componentId) => ComponentTerm(ComponentNameTable.ComponentNameDeliveryRoom, componentId);

    /// <summary>
    /// From here on the method itself stands for the room and its map, so no dictionary is searched
    /// and only the component id is left to resolve. An id has meaning only within its own map: id
    /// 2 here and id 2 in the kitchen are different entries.
    /// </summary>
    public static string DiningComponentNameR1(int componentId) => ComponentTerm(ComponentNameTable.DiningComponentNameR1, componentId);

    public static string CleaningComponentNameR1(int componentId) => ComponentTerm(ComponentNameTable.CleaningComponentNameR1, componentId);

    public static string KitchenComponentNameR1(int componentId) => ComponentTerm(ComponentNameTable.KitchenComponentNameR1, componentId);

    /// <summary>
    /// Restaurants 3 and 4 have parking maps of their own, read by ParkingComponentNameR3 and
    /// ParkingComponentNameR4.
    /// </summary>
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

    /// <summary>
    /// The room is resolved before the id, so when both are wrong the error is about the room.
    /// </summary>
    private static string RoomComponentName(IReadOnlyDictionary<AreaType, ComponentNameMap> rooms, AreaType areaId, int componentId) =>
        ComponentTerm(RoomNames(rooms, areaId), componentId);

    /// <summary>
    /// TryGetValue lets a missing room be reported with its area in the message, which the
    /// dictionary's own indexer would not phrase that way.
    /// </summary>
    private static ComponentNameMap RoomNames(IReadOnlyDictionary<AreaType, ComponentNameMap> rooms, AreaType areaId) =>
        rooms.TryGetValue(areaId, out var map) ? map : throw NotFound("No component names found for area: {0}", areaId);

    // The id is checked before any lookup: a bad id asks for no term.
    private static string ComponentTerm(ComponentNameMap map, int componentId) => Term(map.KeyOf(componentId));
}
