/*
 * Builds the names shown for rooms, staff and tables, plus the wage and dismissal lines and the
 * cash notification of a room. A room name starts at AreaName, which picks the method of the
 * restaurant; that one goes through AreaNameOf, which tries the entertainment table first and
 * falls back to AreaNameBase for the rooms that restaurants share. Staff names follow a similar
 * split: common staff have fixed keys, while entertainers are looked up per restaurant. The
 * notification and dismissal texts are put together from these names. The tables hold keys, not
 * texts, and Term turns a key into the text.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;

namespace Brasserio.Services.Localization;

/// <summary>Room, staff and table names, staff wages and dismissals, and the cash notification of a room.</summary>
public static partial class LocalizationService
{
    /// <summary>
    /// The four slots of a row stand for Entertainment1 to Entertainment4, in that order, so moving
    /// an entry renames another room. Null marks a room the restaurant has not got. The order must
    /// match the entertainer, description and flavour tables, which are read by the same room
    /// types.
    /// </summary>
    private static readonly EntertainmentRoomKeys EntertainmentAreaNames = new(
        diner: ["AreaNameMilkshakeBar", "AreaNameCozyCafe", "AreaNameArcade", null],
        chinese: ["AreaNameBar", "AreaNameShowCooking", "AreaNameKaraoke", "AreaNameCozyCafe"],
        alpine: ["AreaNameBar", "AreaNameCozyCafe", "AreaNamePartyIgloo", "AreaNameChristmasMarket"],
        greekTaverna: ["AreaNameRusticBakery", "AreaNameBar", "AreaNameFishGrillery", "AreaNameFoodCourt"],
        sakuraSprings: ["AreaNameTeaRoom", "AreaNameSushiBar", "AreaNameBar", "AreaNameKaraoke"],
        azureOasis: ["AreaNameBar", "AreaNameShowCooking", "AreaNameLounge", "AreaNameCozyCafe"],
        eventRestaurant: ["AreaNameBar", "AreaNameShowCooking", "AreaNameBeachParty", null],
        chain: ["AreaNameCafe", null, null, null]);

    /// <summary>
    /// The id is mapped by AsDataSafeId before the switch, so the arms need only the ids that
    /// mapping yields, with the first stage standing in for a chain. The three chain ids share one
    /// arm because their rooms are named alike. An id without an arm throws, so a new restaurant
    /// needs an arm here as well as a row in the table.
    /// </summary>
    public static string AreaName(RestaurantId restaurantId, AreaType areaType) => restaurantId.AsDataSafeId() switch
    {
        RestaurantId.Diner => AreaNameR1(areaType),
        RestaurantId.Chinese => AreaNameR2(areaType),
        RestaurantId.Alpine => AreaNameR3(areaType),
        RestaurantId.GreekTaverna => AreaNameR4(areaType),
        RestaurantId.SakuraSprings => AreaNameR5(areaType),
        RestaurantId.AzureOasis => AreaNameR6(areaType),
        RestaurantId.Event => AreaNameER1(areaType),
        RestaurantId.RC_City_0 or RestaurantId.RC_Continent_0 or RestaurantId.RC_World_0 => AreaNameRC(areaType),
        _ => throw new ArgumentOutOfRangeException(),
    };

    /// <summary>
    /// The per-restaurant methods pass a fixed id straight to the table, so they need no mapping by
    /// AsDataSafeId.
    /// </summary>
    public static string AreaNameR1(AreaType areaType) => AreaNameOf(RestaurantId.Diner, areaType);

    public static string AreaNameR2(AreaType areaType) => AreaNameOf(RestaurantId.Chinese, areaType);

    public static string AreaNameR3(AreaType areaType) => AreaNameOf(RestaurantId.Alpine, areaType);

    public static string AreaNameR4(AreaType areaType) => AreaNameOf(RestaurantId.GreekTaverna, areaType);

    public static string AreaNameR5(AreaType areaType) => AreaNameOf(RestaurantId.SakuraSprings, areaType);

    public static string AreaNameR6(AreaType areaType) => AreaNameOf(RestaurantId.AzureOasis, areaType);

    public static string AreaNameER1(AreaType areaType) => AreaNameOf(RestaurantId.Event, areaType);

    /// <summary>
    /// RC_City_0 serves all chains, since the table has a single chain row. Only its first slot is
    /// filled: Entertainment1 gives AreaNameCafe, while Entertainment2 finds null and ends in the
    /// exception of AreaNameBase.
    /// </summary>
    public static string AreaNameRC(AreaType areaType) => AreaNameOf(RestaurantId.RC_City_0, areaType);

    /// <summary>The rooms every restaurant names alike; the entertainment rooms are named per restaurant.</summary>
    public static string AreaNameBase(AreaType areaType) => areaType switch
    {
        AreaType.Dining => Term("AreaNameDining"),
        AreaType.Cleaning => Term("AreaNameCleaning"),
        AreaType.Kitchen => Term("AreaNameKitchen"),
        AreaType.Parking => Term("AreaNameParking"),
        AreaType.Lobby => Term("AreaNameLobby"),
        AreaType.Power => Term("AreaNamePower"),
        AreaType.Office => Term("AreaNameOffice"),
        AreaType.Bathroom => Term("AreaNameBathroom"),
        AreaType.Delivery => Term("AreaNameDelivery"),
        _ => throw NotFound("No area name defined for area type: {0}", areaType),
    };

    public static string DailySalaryCashAmount(double cashAmount) => Term("Salary") + ": " + MinifiedCashAmountWithIcon(cashAmount);

    public static string TotalDailySalariesCashAmount(double cashAmount) =>
        Term("TotalSalaries") + ": " + MinifiedCashAmountWithIcon(cashAmount);

    /// <summary>The sign comes from <paramref name="isNegative"/> alone; the amount is written as it is.</summary>
    public static string NotificationText(KeyValuePair<AreaType, double> cashChangeByArea, bool isNegative, RestaurantId id)
    {
        var (area, amount) = cashChangeByArea;
        var sprite = area.ToCostsInlineSprite(id);
        // The parts read icon, sign, amount, room name, so a loss in the kitchen gives the costs
        // icon, a minus, the amount and the kitchen's name. The same id picks both the icon and
        // the name.
        return sprite + " " + (isNegative ? "-" : "+") + MinifiedCashAmountWithIcon(amount) + " " + AreaName(id, area);
    }

    /// <summary>
    /// Each sentence is wrapped on its own, which leaves the newline between them as the intended
    /// place to break.
    /// </summary>
    public static string FiredStaffNotification() =>
        WrapNoBreak(Term("UnableToPaySalaries")) + "\n" + WrapNoBreak(Term("StaffHadToQuit"));

    /// <summary>
    /// The room type is turned into its staff type first, so the text names the staff and not the
    /// room. Two dismissed chefs read as the chef's name followed by x2, kept together on one line.
    /// </summary>
    public static string FiredStaffByArea(RestaurantId restaurantId, AreaType areaType, int amount) =>
        WrapNoBreak(Pattern("{0} x{1}", StaffName(restaurantId, areaType.ToStaffType()), amount));

    /// <summary>
    /// The restaurant matters only for the four entertainers, whose trade differs by restaurant;
    /// the other staff ignore it. An entertainer the restaurant has not got makes the lookup throw.
    /// </summary>
    public static string StaffName(RestaurantId restaurantId, StaffType staffType) => staffType switch
    {
        StaffType.Waiter => Term("StaffNameWaiter"),
        StaffType.Cleaner => Term("StaffNameCleaner"),
        StaffType.Chef => Term("StaffNameChef"),
        StaffType.Host => Term("StaffNameHost"),
        StaffType.Entertainer1 => Entertainer1Name(restaurantId),
        StaffType.Entertainer2 => Entertainer2Name(restaurantId),
        StaffType.Entertainer3 => Entertainer3Name(restaurantId),
        StaffType.Entertainer4 => Entertainer4Name(restaurantId),
        StaffType.DeliveryWorker => Term("StaffNameDeliveryWorker"),
        _ => throw new ArgumentOutOfRangeException(nameof(staffType), staffType, null),
    };

    public static string DiningTableName(TableType type) => type switch
    {
        TableType.Small => Term("TableSmall"),
        TableType.Big => Term("TableBig"),
        TableType.Outside => Term("TableOutside"),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>
    /// Uses the bare size words instead of the full table names, for places where it is already
    /// clear that a table is meant.
    /// </summary>
    public static string DiningTableNameShort(TableType type) => type switch
    {
        TableType.Small => Term("Small"),
        TableType.Big => Term("Big"),
        TableType.Outside => Term("Outside"),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>The name key of an entertainment room, which tells its act; null for a room the restaurant has not got. Not a text, so not public among the texts.</summary>
    internal static string? EntertainmentAreaNameKey(RestaurantId restaurantId, AreaType areaType) =>
        EntertainmentAreaNames.KeyOf(restaurantId.AsDataSafeId(), areaType);

    /// <summary>
    /// A null key covers two cases: a shared room such as the kitchen, which AreaNameBase then
    /// names, and a missing entertainment room, for which AreaNameBase throws. The diner's
    /// Entertainment4 is of the second kind.
    /// </summary>
    private static string AreaNameOf(RestaurantId restaurantId, AreaType areaType) =>
        EntertainmentAreaNames.KeyOf(restaurantId, areaType) is { } key ? Term(key) : AreaNameBase(areaType);
}
