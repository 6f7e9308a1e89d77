/*
 * Pins the texts that name rooms, staff and tables, and the dismissal, cash and salary lines built
 * from those names. The tests call LocalizationService statically, while the fixture answers a
 * term with its key in square brackets, so an expected "[AreaNameBar]" proves which key was looked
 * up. Terms also records the lookups, which lets the failure tests show that nothing was requested
 * before the throw. Expected lines with sprites are written with short words that Markup turns
 * into the real tags.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Services.Localization;
using Brasserio.Services.TextMarkup;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Texts.Areas;

public class AreaNameTextsTests : CatalogueFixture
{
    // Each restaurant's four entertainment rooms; "-" is a room the restaurant does not have.
    [Theory]
    [InlineData(RestaurantId.Diner, "AreaNameMilkshakeBar AreaNameCozyCafe AreaNameArcade -")]
    [InlineData(RestaurantId.Chinese, "AreaNameBar AreaNameShowCooking AreaNameKaraoke AreaNameCozyCafe")]
    [InlineData(RestaurantId.Alpine, "AreaNameBar AreaNameCozyCafe AreaNamePartyIgloo AreaNameChristmasMarket")]
    [InlineData(RestaurantId.GreekTaverna, "AreaNameRusticBakery AreaNameBar AreaNameFishGrillery AreaNameFoodCourt")]
    [InlineData(RestaurantId.SakuraSprings, "AreaNameTeaRoom AreaNameSushiBar AreaNameBar AreaNameKaraoke")]
    [InlineData(RestaurantId.AzureOasis, "AreaNameBar AreaNameShowCooking AreaNameLounge AreaNameCozyCafe")]
    [InlineData(RestaurantId.Event, "AreaNameBar AreaNameShowCooking AreaNameBeachParty -")]
    [InlineData(RestaurantId.RC_City_0, "AreaNameCafe - - -")]
    [InlineData(RestaurantId.RC_World_3, "AreaNameCafe - - -")]
    public void Entertainment_rooms_are_named_per_restaurant(RestaurantId restaurant, string keys)
    {
        // The position in the list is the room: entry 0 belongs to Entertainment1 and entry 3 to
        // Entertainment4.
        var expected = keys.Split(' ');
        for (var room = 0; room < 4; room++)
        {
            // Relies on the four entertainment values being consecutive in AreaType.
            var area = AreaType.Entertainment1 + room;
            if (expected[room] == "-")
            {
                var error = Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.AreaName(restaurant, area));
                // The exact match also shows that no parameter name was given, since the exception
                // would append it to the message.
                Assert.Equal($"No area name defined for area type: {area}", error.Message);
            }
            else Assert.Equal("[" + expected[room] + "]", LocalizationService.AreaName(restaurant, area));
        }
    }

    [Theory]
    [InlineData(AreaType.Dining, "AreaNameDining")]
    [InlineData(AreaType.Cleaning, "AreaNameCleaning")]
    [InlineData(AreaType.Kitchen, "AreaNameKitchen")]
    [InlineData(AreaType.Parking, "AreaNameParking")]
    [InlineData(AreaType.Lobby, "AreaNameLobby")]
    [InlineData(AreaType.Power, "AreaNamePower")]
    [InlineData(AreaType.Office, "AreaNameOffice")]
    [InlineData(AreaType.Bathroom, "AreaNameBathroom")]
    [InlineData(AreaType.Delivery, "AreaNameDelivery")]
    public void Service_rooms_are_named_alike_in_every_restaurant(AreaType area, string key)
    {
        // Runs over all defined ids, chain stages and the event included, so a new RestaurantId
        // without service room names fails here.
        foreach (var restaurant in Enum.GetValues<RestaurantId>())
            Assert.Equal("[" + key + "]", LocalizationService.AreaName(restaurant, area));
    }

    [Fact]
    public void A_restaurant_without_names_fails_bare_and_a_stage_outside_the_chains_in_the_normaliser()
    {
        // Id 7 reaches a throw with no arguments: no parameter, no value and the framework's
        // default message.
        var bare = Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.AreaName((RestaurantId)7, AreaType.Kitchen));
        Assert.Null(bare.ParamName);
        Assert.Null(bare.ActualValue);
        Assert.Equal(new ArgumentOutOfRangeException().Message, bare.Message);

        // Id 2003 fails at a different place from 7, which the parameter name gives away.
        var chain = Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.AreaName((RestaurantId)2003, AreaType.Kitchen));
        Assert.Equal("restaurantId", chain.ParamName);

        // Here the restaurant is valid and the room is not. Zero has no AreaType member, so it
        // prints as the digit 0.
        var undefined = Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.AreaName(RestaurantId.Alpine, (AreaType)0));
        Assert.Equal("No area name defined for area type: 0", undefined.Message);
        // Covers all three calls above: none of them asked for a term before failing.
        Assert.Empty(Terms.Requests);
    }

    /// <summary>
    /// Waiters, cleaners and the like have one key each, while an entertainer's depends on the
    /// restaurant: Entertainer2 is a barista in Alpine, and in a chain restaurant Entertainer1 is.
    /// </summary>
    [Theory]
    [InlineData(RestaurantId.Alpine, StaffType.Waiter, "StaffNameWaiter")]
    [InlineData(RestaurantId.Alpine, StaffType.Cleaner, "StaffNameCleaner")]
    [InlineData(RestaurantId.Alpine, StaffType.Chef, "StaffNameChef")]
    [InlineData(RestaurantId.Alpine, StaffType.Host, "StaffNameHost")]
    [InlineData(RestaurantId.Alpine, StaffType.DeliveryWorker, "StaffNameDeliveryWorker")]
    [InlineData(RestaurantId.Alpine, StaffType.Entertainer2, "StaffNameBarista")]
    [InlineData(RestaurantId.Alpine, StaffType.Entertainer3, "StaffNameDJHost")]
    [InlineData(RestaurantId.RC_City_1, StaffType.Entertainer1, "StaffNameBarista")]
    public void Staff_are_named_by_kind_and_entertainers_by_restaurant(RestaurantId restaurant, StaffType staff, string key) =>
        Assert.Equal("[" + key + "]", LocalizationService.StaffName(restaurant, staff));

    [Fact]
    public void A_staff_kind_without_a_name_fails_naming_it()
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.StaffName(RestaurantId.Diner, 0));
        // ActualValue is a boxed object, so the expected zero must be a StaffType; a boxed int 0
        // would not be equal.
        Assert.Equal(("staffType", (StaffType)0), (error.ParamName, error.ActualValue));
        // A chain restaurant has one entertainment room, so its second entertainer has no name.
        Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.StaffName(RestaurantId.RC_City_1, StaffType.Entertainer2));
    }

    [Fact]
    public void Dismissals_keep_each_sentence_and_each_count_on_one_line()
    {
        // Each sentence has its own nobr pair with the line break between them, so the text can
        // break there but not inside a sentence.
        Assert.Equal("<nobr>[UnableToPaySalaries]</nobr>\n<nobr>[StaffHadToQuit]</nobr>", LocalizationService.FiredStaffNotification());
        // The room picks the staff kind, here Kitchen to Chef, and the count follows as x3.
        Assert.Equal("<nobr>[StaffNameChef] x3</nobr>", LocalizationService.FiredStaffByArea(RestaurantId.Diner, AreaType.Kitchen, 3));

        // Parking has no staff kind to name, so the room is reported as the bad argument.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.FiredStaffByArea(RestaurantId.Diner, AreaType.Parking, 1));
        Assert.Equal("areaType", error.ParamName);
    }

    /// <summary>
    /// The sign comes from the flag and not from the amount: -40 with false reads "+CASH-40", and
    /// 2500 with true reads "-CASH2,500". Large sums are shortened, 25,000,000 to 25M.
    /// </summary>
    [Theory]
    [InlineData(AreaType.Kitchen, 2500d, true, RestaurantId.Diner, "KITCHEN -CASH2,500 [AreaNameKitchen]")]
    [InlineData(AreaType.Dining, -40d, false, RestaurantId.Chinese, "BOOTH +CASH-40 [AreaNameDining]")]
    [InlineData(AreaType.Entertainment1, 25_000_000d, false, RestaurantId.RC_World_3, "COZY +CASH25M [AreaNameCafe]")]
    [InlineData(AreaType.Entertainment3, 10d, false, RestaurantId.Event, "DISCO +CASH10 [AreaNameBeachParty]")]
    public void A_rooms_cash_change_shows_its_icon_sign_amount_and_name(AreaType area, double amount, bool negative,
        RestaurantId restaurant, string expected)
    {
        var text = LocalizationService.NotificationText(new(area, amount), negative, restaurant);

        // The icon words are swapped after Markup has run. Replace is case-sensitive, so KITCHEN
        // becomes the sprite while the "Kitchen" inside [AreaNameKitchen] stays.
        Assert.Equal(Markup(expected).Replace("KITCHEN", InLineSprite.KitchenCosts).Replace("BOOTH", InLineSprite.BoothCosts)
            .Replace("COZY", InLineSprite.CozyDrinks).Replace("DISCO", InLineSprite.DiscoBallKaraokeCosts), text);
    }

    [Theory]
    [InlineData(AreaType.Power)]
    [InlineData(AreaType.Office)]
    [InlineData(AreaType.Bathroom)]
    public void A_room_without_a_cost_icon_has_no_cash_notification(AreaType area)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.NotificationText(new(area, 1), false, RestaurantId.Diner));
        Assert.Equal("areaType", error.ParamName);
        // The missing icon is found before the room's name is looked up.
        Assert.Empty(Terms.Requests);
    }

    [Fact]
    public void Salaries_show_their_label_and_the_cash_amount()
    {
        // Salaries are written out in full with thousands separators: 12,000 does not become 12K.
        Assert.Equal(Markup("[Salary]: CASH1,500"), LocalizationService.DailySalaryCashAmount(1500));
        Assert.Equal(Markup("[TotalSalaries]: CASH12,000"), LocalizationService.TotalDailySalariesCashAmount(12_000));
    }

    [Theory]
    [InlineData(TableType.Small, "TableSmall", "Small")]
    [InlineData(TableType.Big, "TableBig", "Big")]
    [InlineData(TableType.Outside, "TableOutside", "Outside")]
    public void Tables_have_a_long_and_a_short_name(TableType type, string key, string shortKey)
    {
        Assert.Equal("[" + key + "]", LocalizationService.DiningTableName(type));
        Assert.Equal("[" + shortKey + "]", LocalizationService.DiningTableNameShort(type));
        // Value 3 has no name in either form, and both methods report their own parameter, type.
        Assert.Equal("type", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.DiningTableName((TableType)3)).ParamName);
        Assert.Equal("type", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.DiningTableNameShort((TableType)3)).ParamName);
    }
}
