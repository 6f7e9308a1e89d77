/*
 * Pins the markup of room statistics, opening hours, entertainer names and component descriptions.
 * Most tests call a LocalizationService method and compare the result with a short notation that
 * Markup expands into sprites and tags. Unanswered terms come back as their key in brackets, and
 * values passed to a term are read from Terms, because such an answer has no place to show them.
 * Rooms and components that lack a text must throw, and the tests check which argument is blamed.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Texts.Areas;

public class AreaStatTextsTests : CatalogueFixture
{
    /// <summary>
    /// Only the opening tag; each expected string closes it with its own &lt;/color&gt;, which
    /// fixes where the colour ends.
    /// </summary>
    private const string Green = "<color=#20C944>";

    [Fact]
    public void Opening_hours_carry_their_sprites_and_colours()
    {
        var morning = new TimeSpan(8, 0, 0);
        var night = new TimeSpan(22, 30, 0);

        // The flag adds nothing but the green wrapping: the text inside is the same as with false.
        Assert.Equal(Markup(Green + "SUN[Opens]: CLOCK 08:00 AM</color>"), LocalizationService.OpensAtTime(morning, true));
        Assert.Equal(Markup("SUN[Opens]: CLOCK 08:00 AM"), LocalizationService.OpensAtTime(morning, false));
        // Times use a 12-hour clock with two-digit hours, so 22:30 becomes 10:30 PM.
        Assert.Equal(Markup("MOON[Closes]: CLOCK 10:30 PM"), LocalizationService.ClosesAtTime(night, false));
        // The default answer has no placeholder, so a format with {0} is set first to show where
        // the clock and time are put. It must come before the call.
        Terms.Answer("ClosedUntil", "Closed until {0}");
        Assert.Equal(Markup("<color=#E83B3B>MOONClosed until CLOCK 08:00 AM</color>"), LocalizationService.ClosedUntil(morning));
        // The short forms drop both the label and the clock sprite and keep the sun or moon.
        Assert.Equal(Markup("SUN08:00 AM"), LocalizationService.OpensAtTimeShort(morning));
        Assert.Equal(Markup("MOON10:30 PM"), LocalizationService.ClosesAtTimeShort(night));
    }

    [Fact]
    public void Room_information_lines_have_their_exact_markup()
    {
        Assert.Equal(Markup("UPGRADE12.50%"), LocalizationService.UpgradePercentage(0.125));
        // Fractions are multiplied by 100 and rounded to two decimals: 0.12345 gives 12.345, shown
        // as 12.35%. The line above shows that trailing zeros stay, as in 12.50%.
        Assert.Equal(Markup("UPGRADE12.35%"), LocalizationService.UpgradePercentage(0.12345));
        Assert.Equal(Markup("TABLE1,234.50/[Day]"), LocalizationService.TablesPerDay(1234.5));
        Assert.Equal(Markup("CUSTOMER4"), LocalizationService.CustomersWithIcon(4));
        Assert.Equal(Markup("CAR3"), LocalizationService.CarAmount(3));
        Assert.Equal(Markup("UPGRADE[Level] 4"), LocalizationService.UpgradeLevelWithIcon(4));
        Assert.Equal("[AttendsTo]", LocalizationService.AttendsToCustomers(5));
        // The result above shows the key alone, so the number and its sprite are checked in the
        // values handed to the term.
        Assert.Equal([Markup("CUSTOMER5")], Terms.ValuesOf("AttendsTo"));
        Assert.Equal("[Needs]", LocalizationService.NeedsPowerAmount(3));
        Assert.Equal([Markup("POWER3")], Terms.ValuesOf("Needs"));
    }

    /// <summary>
    /// Unlike the upgrade percentage, these drop trailing zeros: 0.5 gives 50% and 0.0125 gives
    /// 1.25%. A time increase is scaled but has no percent sign, so 0.1 reads 10. Power's value
    /// loses its fraction toward zero, 12.9 to 12 and -0.5 to 0, while its increase keeps it, as in
    /// 1.5.
    /// </summary>
    [Theory]
    [InlineData("Cash", 1234.5, 10.005, "CASH1,234.5+" + Green + "10.01</color>")]
    [InlineData("CashPercent", 0.5, 0.1, "CASH50%+" + Green + "10%</color>")]
    [InlineData("CashPercent", 0.07, 0.0125, "CASH7%+" + Green + "1.25%</color>")]
    [InlineData("Time", 0.5, 0.1, "CLOCK50%+" + Green + "10</color>")]
    [InlineData("Power", 12.9, 1.5, "POWER+12+" + Green + "1.5</color>")]
    [InlineData("Power", -0.5, 0, "POWER+0+" + Green + "0</color>")]
    public void Room_stats_show_the_value_and_the_green_increase(string stat, double value, double increase, string expected)
    {
        // The first column picks the method; the last arm serves the Power rows.
        var text = stat switch
        {
            "Cash" => LocalizationService.AreaCashStat(value, increase),
            "CashPercent" => LocalizationService.AreaCashStatAsPercentage(value, increase),
            "Time" => LocalizationService.AreaTimeStat(value, increase),
            _ => LocalizationService.AreaPowerStat(value, increase),
        };
        Assert.Equal(Markup(expected), text);
    }

    /// <summary>
    /// The component decides the format: 1 is a plain number of cars, 2 a time percentage and 3 a
    /// cash percentage. In these texts the plus sign is inside the green part, whereas the other
    /// rooms put it before the colour tag.
    /// </summary>
    [Theory]
    [InlineData(1, 3.5, 1, "CAR3.5" + Green + "+1</color>")]
    [InlineData(2, 0.25, 0.05, "CLOCK25%" + Green + "+5</color>")]
    [InlineData(3, 0.25, 0.05, "CASH25%" + Green + "+5%</color>")]
    public void Each_parking_component_has_its_own_stat(int component, double value, double increase, string expected) =>
        Assert.Equal(Markup(expected), LocalizationService.AreaMainStat(AreaType.Parking, value, increase, component, false));

    /// <summary>
    /// All rows use value 2 and increase 1, so a percentage reads 200% and 100. The flag matters
    /// for cash, which is 2 or 200%; time is a percentage with either setting. In Delivery the
    /// component picks the kind: 5 and 14 show cash, 6 and 13 show time.
    /// </summary>
    [Theory]
    [InlineData(AreaType.Dining, 1, false, "CASH2+" + Green + "1</color>")]
    [InlineData(AreaType.Entertainment4, 1, true, "CASH200%+" + Green + "100%</color>")]
    [InlineData(AreaType.Cleaning, 1, true, "CLOCK200%+" + Green + "100</color>")]
    [InlineData(AreaType.Lobby, 1, false, "CLOCK200%+" + Green + "100</color>")]
    [InlineData(AreaType.Power, 1, false, "POWER+2+" + Green + "1</color>")]
    [InlineData(AreaType.Delivery, 5, false, "CASH2+" + Green + "1</color>")]
    [InlineData(AreaType.Delivery, 14, true, "CASH200%+" + Green + "100%</color>")]
    [InlineData(AreaType.Delivery, 6, false, "CLOCK200%+" + Green + "100</color>")]
    [InlineData(AreaType.Delivery, 13, true, "CLOCK200%+" + Green + "100</color>")]
    public void The_main_stat_is_chosen_by_room_and_delivery_component(AreaType area, int component, bool asPercentage, string expected) =>
        Assert.Equal(Markup(expected), LocalizationService.AreaMainStat(area, 2, 1, component, asPercentage));

    /// <summary>
    /// An unsupported room is blamed on areaType. Where the room is known but the component is not,
    /// as with Parking 4 or Delivery 0 and 19, componentId is blamed.
    /// </summary>
    [Theory]
    [InlineData(AreaType.Office, 1, "areaType")]
    [InlineData((AreaType)0, 1, "areaType")]
    [InlineData(AreaType.Parking, 4, "componentId")]
    [InlineData(AreaType.Delivery, 0, "componentId")]
    [InlineData(AreaType.Delivery, 19, "componentId")]
    public void A_stat_without_a_text_fails_naming_what_is_wrong(AreaType area, int component, string parameter)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.AreaMainStat(area, 1, 1, component, false));
        Assert.Equal(parameter, error.ParamName);
    }

    // Entertainers 1 to 4 of each restaurant; "-" fails.
    [Theory]
    [InlineData(RestaurantId.Diner, "Bartender Bartender ArcadeHost -")]
    [InlineData(RestaurantId.Chinese, "Bartender PerformanceChef KaraokeHost Barista")]
    [InlineData(RestaurantId.Alpine, "Bartender Barista DJHost OutdoorCook")]
    [InlineData(RestaurantId.GreekTaverna, "Baker Bartender GrillMaster OutdoorCook")]
    [InlineData(RestaurantId.SakuraSprings, "Barista PerformanceChef Bartender KaraokeHost")]
    [InlineData(RestaurantId.AzureOasis, "Bartender PerformanceChef LoungeHost Barista")]
    [InlineData(RestaurantId.Event, "Bartender PerformanceChef Bartender -")]
    [InlineData(RestaurantId.RC_Continent_2, "Barista - - -")]
    [InlineData(RestaurantId.RC_World_0, "Barista - - -")]
    [InlineData((RestaurantId)6, "- - - -")]
    public void Entertainers_are_named_per_restaurant(RestaurantId restaurant, string names)
    {
        // The order matters: accessors[room] is compared with the name at the same position in the
        // row.
        Func<RestaurantId, string>[] accessors =
        [
            LocalizationService.Entertainer1Name, LocalizationService.Entertainer2Name,
            LocalizationService.Entertainer3Name, LocalizationService.Entertainer4Name,
        ];
        var expected = names.Split(' ');
        for (var room = 0; room < 4; room++)
        {
            if (expected[room] == "-")
            {
                var error = Assert.Throws<ArgumentOutOfRangeException>(() => accessors[room](restaurant));
                // These accessors throw without naming a parameter, unlike the description
                // accessors tested below.
                Assert.Null(error.ParamName);
            }
            else Assert.Equal("[StaffName" + expected[room] + "]", accessors[room](restaurant));
        }
    }

    // The description keys of entertainment rooms 1 to 4 of each restaurant, returned as keys; "-" fails.
    [Theory]
    [InlineData(RestaurantId.Diner, "Bar CozyCafe Karaoke -")]
    [InlineData(RestaurantId.Chinese, "Bar ShowCooking Karaoke CozyCafe")]
    [InlineData(RestaurantId.Alpine, "Bar CozyCafe PartyIgloo ChristmasMarket")]
    [InlineData(RestaurantId.GreekTaverna, "Bakery Bar FishGrillery FoodCourt")]
    [InlineData(RestaurantId.SakuraSprings, "TeaRoom SushiBar Bar Karaoke")]
    [InlineData(RestaurantId.AzureOasis, "Bar ShowCooking Lounge CozyCafe")]
    [InlineData(RestaurantId.Event, "Bar Bar BeachDisco -")]
    [InlineData(RestaurantId.RC_City_2, "CozyCafe - - -")]
    public void Entertainment_description_keys_are_chosen_per_restaurant(RestaurantId restaurant, string keys)
    {
        // Same pairing by position as for the entertainer names, but these methods return the key
        // itself, so the expected text has no brackets.
        Func<RestaurantId, string>[] accessors =
        [
            LocalizationService.AreaComponentDescriptionEntertainment1, LocalizationService.AreaComponentDescriptionEntertainment2,
            LocalizationService.AreaComponentDescriptionEntertainment3, LocalizationService.AreaComponentDescriptionEntertainment4,
        ];
        var expected = keys.Split(' ');
        for (var room = 0; room < 4; room++)
        {
            if (expected[room] == "-")
            {
                var error = Assert.Throws<ArgumentOutOfRangeException>(() => accessors[room](restaurant));
                // The cast to object gives both tuples the same type, so the boxed restaurant is
                // compared by value.
                Assert.Equal(("restaurantId", (object)restaurant), (error.ParamName, error.ActualValue));
            }
            else Assert.Equal("AreaComponentDescription" + expected[room], accessors[room](restaurant));
        }
        // Choosing a key must not look it up; that is left to the caller.
        Assert.Empty(Terms.Requests);
    }

    /// <summary>
    /// The component selects the name, and in Delivery also the description: 7 uses Delivery2 and
    /// 14 uses Delivery1. Entertainment rooms take their description key from the restaurant, so
    /// Entertainment2 in Chinese is ShowCooking.
    /// </summary>
    [Theory]
    [InlineData(AreaType.Kitchen, 1, RestaurantId.Diner, "AreaComponentDescriptionKitchen", "ComponentOvens")]
    [InlineData(AreaType.Dining, 9, RestaurantId.AzureOasis, "AreaComponentDescriptionDining", "ComponentGenieLamp")]
    [InlineData(AreaType.Power, 2, RestaurantId.Event, "AreaComponentDescriptionPower", "ComponentSmallGenerator")]
    [InlineData(AreaType.Entertainment2, 12, RestaurantId.Chinese, "AreaComponentDescriptionShowCooking", "ComponentGong")]
    [InlineData(AreaType.Entertainment1, 6, RestaurantId.RC_World_1, "AreaComponentDescriptionCozyCafe", "ComponentBreadOven")]
    [InlineData(AreaType.Delivery, 7, RestaurantId.Diner, "AreaComponentDescriptionDelivery2", "ComponentPhone")]
    [InlineData(AreaType.Delivery, 14, RestaurantId.Alpine, "AreaComponentDescriptionDelivery1", "ComponentPackaging")]
    public void A_component_description_is_its_rooms_text_around_its_name(AreaType area, int component, RestaurantId restaurant,
        string key, string nameKey)
    {
        Assert.Equal("[" + key + "]", LocalizationService.AreaComponentDescription(area, component, restaurant));
        // The component's name is translated first and then passed as the single value of the
        // room's text, hence the brackets.
        Assert.Equal(["[" + nameKey + "]"], Terms.ValuesOf(key));
    }

    [Fact]
    public void A_parking_description_looks_its_name_up_again()
    {
        Assert.Equal("[AreaComponentDescriptionParking2]", LocalizationService.AreaComponentDescription(AreaType.Parking, 2, RestaurantId.Alpine));
        // The full list of lookups in order: the name twice, then the description. Removing the
        // repeated lookup in the service would fail this test.
        Assert.Equal(["ComponentEntranceBarrier", "ComponentEntranceBarrier", "AreaComponentDescriptionParking2"], Terms.Keys);
    }

    /// <summary>
    /// The failure is about the room and the restaurant together: a chain restaurant has no second
    /// entertainment room, the event has no fourth, and an office has no components here.
    /// </summary>
    [Theory]
    [InlineData(AreaType.Entertainment2, RestaurantId.RC_City_0, "No component names found for area: Entertainment2")]
    [InlineData(AreaType.Office, RestaurantId.Chinese, "No component names found for area: Office")]
    [InlineData(AreaType.Entertainment4, RestaurantId.Event, "No component names found for area: Entertainment4")]
    public void A_room_without_component_names_has_no_description(AreaType area, RestaurantId restaurant, string message)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.AreaComponentDescription(area, 1, restaurant));
        Assert.Equal(message, error.Message);
        // The check comes before any translation, so a failed call leaves no lookup behind.
        Assert.Empty(Terms.Requests);
    }

    [Fact]
    public void The_build_labels_are_plain_terms()
    {
        // The answer is returned as it is, with no sprite, colour or value added.
        Assert.Equal("[Unlock]", LocalizationService.Unlock());
        Assert.Equal("[Build]", LocalizationService.Build());
    }
}
