/*
 * Finds the short text shown under a room or table that can be built. Tables are chosen by type
 * alone. For rooms, AreaFlavourText picks the method of the restaurant, and AreaFlavourOf then
 * tries the restaurant's entertainment keys before the shared texts of AreaFlavourTextBase. A room
 * found in neither place throws, so callers should ask only for rooms that the restaurant can
 * build.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;

namespace Brasserio.Services.Localization;

/// <summary>The short texts under a room or table the player can build.</summary>
public static partial class LocalizationService
{
    /// <summary>
    /// Slots run from Entertainment1 to Entertainment4 and must keep the order of the room name
    /// table, or a room would show the text of another. The same kind of room can have different
    /// texts: the bars of the alpine and Greek restaurants use AreaFlavourBarR3, the other bars
    /// AreaFlavourBar.
    /// </summary>
    private static readonly EntertainmentRoomKeys EntertainmentFlavourKeys = new(
        diner: ["AreaFlavourMilkshakeBar", "AreaFlavourCozyCafe", "AreaFlavourArcade", null],
        chinese: ["AreaFlavourBar", "AreaFlavourShowCooking", "AreaFlavourKaraoke", "AreaFlavourCozyCafe"],
        alpine: ["AreaFlavourBarR3", "AreaFlavourCozyCafe", "AreaFlavourPartyIgloo", "AreaFlavourChristmasMarket"],
        greekTaverna: ["AreaFlavourRusticBakery", "AreaFlavourBarR3", "AreaFlavourFishGrillery", "AreaFlavourFoodCourt"],
        sakuraSprings: ["AreaFlavourTeaRoom", "AreaFlavourSushiBar", "AreaFlavourBar", "AreaFlavourKaraoke"],
        azureOasis: ["AreaFlavourBar", "AreaFlavourShowCooking", "AreaFlavourLounge", "AreaFlavourCozyCafe"],
        eventRestaurant: ["AreaFlavourBar", "AreaFlavourShowCooking", "AreaFlavourBeachParty", null],
        chain: ["AreaFlavourCafe", null, null, null]);

    /// <summary>
    /// These keys are the full table name keys with Flavour added, and the restaurant plays no part
    /// in the choice.
    /// </summary>
    public static string TableFlavourText(TableType tableType) => tableType switch
    {
        TableType.Small => Term("TableSmallFlavour"),
        TableType.Big => Term("TableBigFlavour"),
        TableType.Outside => Term("TableOutsideFlavour"),
        _ => throw new ArgumentOutOfRangeException(nameof(tableType), tableType, null),
    };

    /// <summary>
    /// The switch works on the mapped id, but restaurantId itself is left unchanged, so the
    /// exception reports the id as the caller passed it.
    /// </summary>
    public static string AreaFlavourText(RestaurantId restaurantId, AreaType areaType) => restaurantId.AsDataSafeId() switch
    {
        RestaurantId.Diner => AreaFlavourTextR1(areaType),
        RestaurantId.Chinese => AreaFlavourTextR2(areaType),
        RestaurantId.Alpine => AreaFlavourTextR3(areaType),
        RestaurantId.GreekTaverna => AreaFlavourTextR4(areaType),
        RestaurantId.SakuraSprings => AreaFlavourTextR5(areaType),
        RestaurantId.AzureOasis => AreaFlavourTextR6(areaType),
        RestaurantId.Event => AreaFlavourTextER1(areaType),
        RestaurantId.RC_City_0 or RestaurantId.RC_Continent_0 or RestaurantId.RC_World_0 => AreaFlavourTextRC(areaType),
        _ => throw new ArgumentOutOfRangeException(nameof(restaurantId), restaurantId, null),
    };

    public static string AreaFlavourTextR1(AreaType areaType) => AreaFlavourOf(RestaurantId.Diner, areaType);

    public static string AreaFlavourTextR2(AreaType areaType) => AreaFlavourOf(RestaurantId.Chinese, areaType);

    public static string AreaFlavourTextR3(AreaType areaType) => AreaFlavourOf(RestaurantId.Alpine, areaType);

    public static string AreaFlavourTextR4(AreaType areaType) => AreaFlavourOf(RestaurantId.GreekTaverna, areaType);

    public static string AreaFlavourTextR5(AreaType areaType) => AreaFlavourOf(RestaurantId.SakuraSprings, areaType);

    public static string AreaFlavourTextR6(AreaType areaType) => AreaFlavourOf(RestaurantId.AzureOasis, areaType);

    public static string AreaFlavourTextER1(AreaType areaType) => AreaFlavourOf(RestaurantId.Event, areaType);

    /// <summary>
    /// One chain row serves all chains, so RC_City_0 stands for the continent and world chains too.
    /// </summary>
    public static string AreaFlavourTextRC(AreaType areaType) => AreaFlavourOf(RestaurantId.RC_City_0, areaType);

    /// <summary>The dining room has no text of its own: what the player builds there are tables.</summary>
    public static string AreaFlavourTextBase(AreaType areaType) => areaType switch
    {
        AreaType.Cleaning => Term("AreaFlavourCleaning"),
        AreaType.Kitchen => Term("AreaFlavourKitchen"),
        AreaType.Parking => Term("AreaFlavourParking"),
        AreaType.Lobby => Term("AreaFlavourLobby"),
        AreaType.Power => Term("AreaFlavourPower"),
        AreaType.Bathroom => Term("AreaFlavourBathroom"),
        AreaType.Delivery => Term("AreaFlavourDelivery"),
        _ => throw new ArgumentOutOfRangeException(nameof(areaType), areaType, null),
    };

    /// <summary>
    /// A key from the table wins; without one the room is treated as shared. Cleaning in the diner
    /// gets AreaFlavourCleaning this way, while the diner's missing fourth room reaches the base
    /// method and throws there.
    /// </summary>
    private static string AreaFlavourOf(RestaurantId restaurantId, AreaType areaType) =>
        EntertainmentFlavourKeys.KeyOf(restaurantId, areaType) is { } key ? Term(key) : AreaFlavourTextBase(areaType);
}
