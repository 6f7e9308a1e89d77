/*
 * Writes the opening times, statistics, entertainer names and component descriptions of the rooms.
 * AreaMainStat picks the form of a statistic by room, and for parking and delivery also by
 * component, then hands over to the cash, time or power formatter. These show the present value
 * followed by the gain of the next upgrade in the gain colour. AreaComponentDescription looks up
 * the component's name and places it in the description of its room. Entertainer names and
 * entertainment descriptions come from two tables of keys per restaurant, and a missing key throws
 * instead of falling back to another text.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Extensions;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Services.Localization;

/// <summary>Opening hours, room statistics, entertainer names and component descriptions.</summary>
public static partial class LocalizationService
{
    // The first room of a chain stage is found by the chain's first stage; the other rooms by the id as it is.
    private static readonly EntertainmentRoomKeys EntertainerNames = new(
        diner: ["StaffNameBartender", "StaffNameBartender", "StaffNameArcadeHost", null],
        chinese: ["StaffNameBartender", "StaffNamePerformanceChef", "StaffNameKaraokeHost", "StaffNameBarista"],
        alpine: ["StaffNameBartender", "StaffNameBarista", "StaffNameDJHost", "StaffNameOutdoorCook"],
        greekTaverna: ["StaffNameBaker", "StaffNameBartender", "StaffNameGrillMaster", "StaffNameOutdoorCook"],
        sakuraSprings: ["StaffNameBarista", "StaffNamePerformanceChef", "StaffNameBartender", "StaffNameKaraokeHost"],
        azureOasis: ["StaffNameBartender", "StaffNamePerformanceChef", "StaffNameLoungeHost", "StaffNameBarista"],
        eventRestaurant: ["StaffNameBartender", "StaffNamePerformanceChef", "StaffNameBartender", null],
        chain: ["StaffNameBarista", null, null, null]);

    /// <summary>
    /// Slots follow the rooms Entertainment1 to Entertainment4, as in the entertainer table. The
    /// values are keys of texts that take the component's name as their argument, so they have to
    /// go through Term together with that name.
    /// </summary>
    private static readonly EntertainmentRoomKeys EntertainmentDescriptionKeys = new(
        diner: ["AreaComponentDescriptionBar", "AreaComponentDescriptionCozyCafe", "AreaComponentDescriptionKaraoke", null],
        chinese: ["AreaComponentDescriptionBar", "AreaComponentDescriptionShowCooking", "AreaComponentDescriptionKaraoke",
            "AreaComponentDescriptionCozyCafe"],
        alpine: ["AreaComponentDescriptionBar", "AreaComponentDescriptionCozyCafe", "AreaComponentDescriptionPartyIgloo",
            "AreaComponentDescriptionChristmasMarket"],
        greekTaverna: ["AreaComponentDescriptionBakery", "AreaComponentDescriptionBar", "AreaComponentDescriptionFishGrillery",
            "AreaComponentDescriptionFoodCourt"],
        sakuraSprings: ["AreaComponentDescriptionTeaRoom", "AreaComponentDescriptionSushiBar", "AreaComponentDescriptionBar",
            "AreaComponentDescriptionKaraoke"],
        azureOasis: ["AreaComponentDescriptionBar", "AreaComponentDescriptionShowCooking", "AreaComponentDescriptionLounge",
            "AreaComponentDescriptionCozyCafe"],
        eventRestaurant: ["AreaComponentDescriptionBar", "AreaComponentDescriptionBar", "AreaComponentDescriptionBeachDisco", null],
        chain: ["AreaComponentDescriptionCozyCafe", null, null, null]);

    public static string OpensAtTime(TimeSpan timeSpan, bool useColor)
    {
        // The icon is part of the string before colouring, so the colour tags enclose the icon,
        // label and time together.
        var text = InLineSprite.Sun + Term("Opens") + ": " + Clock(timeSpan, true);
        return useColor ? text.Colorize(GainColor) : text;
    }

    /// <summary>
    /// Leaves out the label and the colour, and passes false to Clock where the long form passes
    /// true.
    /// </summary>
    public static string OpensAtTimeShort(TimeSpan timeSpan) => InLineSprite.Sun + Clock(timeSpan, false);

    /// <summary>When an open room or restaurant closes: "Closes", never "Closed", while it is open.</summary>
    public static string ClosesAtTime(TimeSpan timeSpan, bool useColor)
    {
        var text = InLineSprite.Moon + Term("Closes") + ": " + Clock(timeSpan, true);
        return useColor ? text.Colorize(LossColor) : text;
    }

    /// <summary>A closed room or restaurant, in red, with when it opens again.</summary>
    public static string ClosedUntil(TimeSpan opensAt) => (InLineSprite.Moon + Term("ClosedUntil", Clock(opensAt, true))).Colorize(LossColor);

    public static string ClosesAtTimeShort(TimeSpan timeSpan) => InLineSprite.Moon + Clock(timeSpan, false);

    /// <summary>
    /// N writes group separators and a culture-dependent number of decimals; the percent sign is
    /// plain text in the pattern, so the value must already be a percentage when it is formatted.
    /// </summary>
    public static string UpgradePercentage(double amount) => Pattern("{0}{1:N}%", InLineSprite.Upgrade, amount.AsPercentage());

    public static string CustomersWithIcon(int customers) => Pattern("{0}{1}", InLineSprite.Customer, customers);

    /// <summary>
    /// The count is a double because it is a rate: it can be a fraction of a table, and the day's
    /// word after the slash is its unit.
    /// </summary>
    public static string TablesPerDay(double tables) => Pattern("{0}{1:N}/{2}", InLineSprite.Table, tables, Day());

    public static string CarAmount(int cars) => Pattern("{0}{1}", InLineSprite.Car, cars);

    public static string Unlock() => Term("Unlock");

    public static string Build() => Term("Build");

    /// <summary>The price of what costs nothing.</summary>
    public static string Free() => Term("Free");

    /// <summary>
    /// Only the first room maps its id, because the chain row has a name in that slot alone. A
    /// later chain stage is thus found through the chain's first stage and reads as the barista.
    /// </summary>
    public static string Entertainer1Name(RestaurantId restaurantId) => EntertainerName(restaurantId.AsDataSafeId(), AreaType.Entertainment1);

    /// <summary>
    /// The id goes to the table unmapped, here and for the third and fourth entertainer. For
    /// RC_City_0 the slot is null, so asking for the name throws.
    /// </summary>
    public static string Entertainer2Name(RestaurantId restaurantId) => EntertainerName(restaurantId, AreaType.Entertainment2);

    public static string Entertainer3Name(RestaurantId restaurantId) => EntertainerName(restaurantId, AreaType.Entertainment3);

    public static string Entertainer4Name(RestaurantId restaurantId) => EntertainerName(restaurantId, AreaType.Entertainment4);

    /// <summary>
    /// The component id counts only for parking and delivery, and asPercentage only for the rooms
    /// that earn cash, delivery included; the other arms ignore them. The office has no main
    /// statistic and throws. A new room type needs an arm here before its statistic can be shown.
    /// </summary>
    public static string AreaMainStat(AreaType areaType, double value, double upgradeValue, int componentId, bool asPercentage) => areaType switch
    {
        AreaType.Dining or AreaType.Kitchen or AreaType.Bathroom or AreaType.Entertainment1 or AreaType.Entertainment2
            or AreaType.Entertainment3 or AreaType.Entertainment4 => CashStat(value, upgradeValue, asPercentage),
        AreaType.Cleaning or AreaType.Lobby => AreaTimeStat(value, upgradeValue),
        AreaType.Parking => AreaMainStatParking(value, upgradeValue, componentId),
        AreaType.Power => AreaPowerStat(value, upgradeValue),
        AreaType.Delivery => AreaMainStatDelivery(value, upgradeValue, componentId, asPercentage),
        _ => throw new ArgumentOutOfRangeException(nameof(areaType), areaType, null),
    };

    /// <summary>
    /// Colorize binds to the increase alone, so the value and the plus sign keep the normal text
    /// colour. A value of 50 with an increase of 5 reads as the cash icon, 50+5, with only the 5
    /// coloured.
    /// </summary>
    public static string AreaCashStat(double value, double valueIncrease) =>
        InLineSprite.Cash + Numbers.MinifiedStat(value) + "+" + Numbers.MinifiedStat(valueIncrease).Colorize(GainColor);

    /// <summary>
    /// Both numbers are passed in unconverted: AsPercentage converts the value and
    /// MinifiedPercentage formats the increase. The increase's percent sign is added before
    /// colouring, so it takes the gain colour too.
    /// </summary>
    public static string AreaCashStatAsPercentage(double value, double valueIncrease) =>
        Pattern("{0}{1}%+{2}", InLineSprite.Cash, value.AsPercentage(), (Numbers.MinifiedPercentage(valueIncrease) + "%").Colorize(GainColor));

    /// <summary>
    /// The percent sign follows the value only; the increase is written as a bare number, as in the
    /// time statistic of parking.
    /// </summary>
    public static string AreaTimeStat(double value, double valueIncrease) =>
        Pattern("{0}{1}%+{2}", InLineSprite.Clock, value.AsPercentage(), Numbers.MinifiedPercentage(valueIncrease).Colorize(GainColor));

    /// <summary>The power is shown whole, cut toward zero.</summary>
    public static string AreaPowerStat(double value, double valueIncrease) =>
        PlusPowerWithIcon((int)value) + "+" + Numbers.MinifiedStat(valueIncrease).Colorize(GainColor);

    /// <summary>
    /// Each parking component measures something else: 1 the number of cars, 2 time and 3 cash, the
    /// last two as percentages. The component alone fixes the form, which is why no asPercentage is
    /// taken. The plus sign is built into the coloured part here, unlike in the shared cash and
    /// time formatters. Ids other than 1 to 3 throw.
    /// </summary>
    public static string AreaMainStatParking(double value, double upgradeValue, int componentId) => componentId switch
    {
        1 => Pattern("{0}{1}", InLineSprite.Car, value) + Pattern("+{0}", upgradeValue).Colorize(GainColor),
        2 => Pattern("{0}{1}%", InLineSprite.Clock, value.AsPercentage()) + ("+" + Numbers.MinifiedPercentage(upgradeValue)).Colorize(GainColor),
        3 => Pattern("{0}{1}%", InLineSprite.Cash, value.AsPercentage())
             + ("+" + Numbers.MinifiedPercentage(upgradeValue) + "%").Colorize(GainColor),
        _ => throw new ArgumentOutOfRangeException(nameof(componentId), componentId, null),
    };

    /// <summary>
    /// The component id decides between time and cash: 7 shows a time statistic, 3 a cash
    /// statistic, and 19 throws in the check. For a time component asPercentage has no effect.
    /// </summary>
    public static string AreaMainStatDelivery(double value, double upgradeValue, int componentId, bool asPercentage) =>
        IsDeliveryTimeComponent(componentId)
            ? AreaTimeStat(value, upgradeValue)
            : CashStat(value, upgradeValue, asPercentage);

    /// <summary>The component's name is looked up first, so a room without names fails as the names do.</summary>
    public static string AreaComponentDescription(AreaType areaType, int componentId, RestaurantId restaurantId)
    {
        var name = ComponentName(areaType, componentId, restaurantId);
        // Most rooms have one text for all their components, and only the name put into it
        // changes. Parking and delivery choose their text by component, and the entertainment
        // rooms get a key by restaurant that is resolved here. The office has no description and
        // throws.
        return areaType switch
        {
            AreaType.Dining => Term("AreaComponentDescriptionDining", name),
            AreaType.Cleaning => Term("AreaComponentDescriptionCleaning", name),
            AreaType.Kitchen => Term("AreaComponentDescriptionKitchen", name),
            AreaType.Lobby => Term("AreaComponentDescriptionLobby", name),
            AreaType.Power => Term("AreaComponentDescriptionPower", name),
            AreaType.Bathroom => Term("AreaComponentDescriptionBathroom", name),
            AreaType.Parking => AreaComponentDescriptionParking(componentId, restaurantId),
            AreaType.Entertainment1 => Term(AreaComponentDescriptionEntertainment1(restaurantId), name),
            AreaType.Entertainment2 => Term(AreaComponentDescriptionEntertainment2(restaurantId), name),
            AreaType.Entertainment3 => Term(AreaComponentDescriptionEntertainment3(restaurantId), name),
            AreaType.Entertainment4 => Term(AreaComponentDescriptionEntertainment4(restaurantId), name),
            AreaType.Delivery => AreaComponentDescriptionDelivery(componentId, name),
            _ => throw new ArgumentOutOfRangeException(nameof(areaType), areaType, null),
        };
    }

    /// <summary>
    /// Time components take the second text and cash components the first, so id 6 gives
    /// AreaComponentDescriptionDelivery2 and id 14 gives AreaComponentDescriptionDelivery1. An id
    /// outside 1 to 18 throws before any text is looked up.
    /// </summary>
    public static string AreaComponentDescriptionDelivery(int componentId, string componentName) =>
        Term(IsDeliveryTimeComponent(componentId) ? "AreaComponentDescriptionDelivery2" : "AreaComponentDescriptionDelivery1", componentName);

    public static string AreaComponentDescriptionParking(int componentId, RestaurantId restaurantId)
    {
        // Looks the name up itself, because this method can be called directly and takes no name.
        // When called through AreaComponentDescription the lookup therefore runs twice.
        var name = ComponentName(AreaType.Parking, componentId, restaurantId);
        return componentId switch
        {
            1 => Term("AreaComponentDescriptionParking1", name),
            2 => Term("AreaComponentDescriptionParking2", name),
            3 => Term("AreaComponentDescriptionParking3", name),
            _ => throw new ArgumentOutOfRangeException(nameof(componentId), componentId, null),
        };
    }

    /// <summary>The key, not its text: <see cref="AreaComponentDescription"/> looks it up with the component's name.</summary>
    public static string AreaComponentDescriptionEntertainment1(RestaurantId restaurantId) =>
        DescriptionKey(restaurantId.AsDataSafeId(), AreaType.Entertainment1, restaurantId);

    /// <summary>
    /// From the second room on the id serves both as lookup id and as the id reported in the
    /// exception, since no mapping takes place.
    /// </summary>
    public static string AreaComponentDescriptionEntertainment2(RestaurantId restaurantId) =>
        DescriptionKey(restaurantId, AreaType.Entertainment2, restaurantId);

    public static string AreaComponentDescriptionEntertainment3(RestaurantId restaurantId) =>
        DescriptionKey(restaurantId, AreaType.Entertainment3, restaurantId);

    public static string AreaComponentDescriptionEntertainment4(RestaurantId restaurantId) =>
        DescriptionKey(restaurantId, AreaType.Entertainment4, restaurantId);

    /// <summary>
    /// The icon and number are formatted first and go into the sentence as one argument, so each
    /// language can place them where its grammar wants them.
    /// </summary>
    public static string AttendsToCustomers(int customers) => Term("AttendsTo", CustomersWithIcon(customers));

    public static string UpgradeLevelWithIcon(int level) => Pattern("{0}{1} {2}", InLineSprite.Upgrade, Term("Level"), level);

    /// <summary>
    /// As with the customers, the power with its icon is a single argument of the sentence.
    /// </summary>
    public static string NeedsPowerAmount(int power) => Term("Needs", PowerWithIcon(power));

    /// <summary>
    /// Chooses only the form. Both branches expect value and upgradeValue on the same scale, and
    /// the percentage branch does its own conversion, so callers must not convert beforehand.
    /// </summary>
    private static string CashStat(double value, double upgradeValue, bool asPercentage) =>
        asPercentage ? AreaCashStatAsPercentage(value, upgradeValue) : AreaCashStat(value, upgradeValue);

    // Components 1 to 5 and 14 to 18 of the delivery room earn cash, 6 to 13 save time; no other id exists.
    private static bool IsDeliveryTimeComponent(int componentId) => componentId switch
    {
        (>= 1 and <= 5) or (>= 14 and <= 18) => false,
        >= 6 and <= 13 => true,
        _ => throw new ArgumentOutOfRangeException(nameof(componentId), componentId, null),
    };

    /// <summary>
    /// There is no shared name to fall back to, so a null key is an error: the diner's fourth room
    /// throws here.
    /// </summary>
    private static string EntertainerName(RestaurantId lookupId, AreaType room) =>
        EntertainerNames.KeyOf(lookupId, room) is { } key ? Term(key) : throw new ArgumentOutOfRangeException();

    /// <summary>
    /// Two ids are taken because they can differ: the lookup uses the mapped one, while the
    /// exception reports the one the caller gave. For a later chain stage the error thus names that
    /// stage and not the first one. The key is returned unresolved, as the component's name is
    /// still needed for the text.
    /// </summary>
    private static string DescriptionKey(RestaurantId lookupId, AreaType room, RestaurantId restaurantId) =>
        EntertainmentDescriptionKeys.KeyOf(lookupId, room) ?? throw new ArgumentOutOfRangeException(nameof(restaurantId), restaurantId, null);
}
