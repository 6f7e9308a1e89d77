/*
 * Checks which flavour term the catalogue picks for a room or a table kind. The fixture's term
 * source answers a key with the key in square brackets, so an expected "[AreaFlavourKitchen]"
 * proves which term was asked for, not how it is worded. Rooms, restaurants and tables without a
 * flavour must fail with the name of the offending argument.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Texts.Areas;

public class FlavourTextsTests : CatalogueFixture
{
    // Flavour keys of entertainment rooms 1 to 4 (without "AreaFlavour"); "-" fails naming "areaType".
    [Theory]
    [InlineData(RestaurantId.Diner, "MilkshakeBar CozyCafe Arcade -")]
    [InlineData(RestaurantId.Chinese, "Bar ShowCooking Karaoke CozyCafe")]
    [InlineData(RestaurantId.Alpine, "BarR3 CozyCafe PartyIgloo ChristmasMarket")]
    [InlineData(RestaurantId.GreekTaverna, "RusticBakery BarR3 FishGrillery FoodCourt")]
    [InlineData(RestaurantId.SakuraSprings, "TeaRoom SushiBar Bar Karaoke")]
    [InlineData(RestaurantId.AzureOasis, "Bar ShowCooking Lounge CozyCafe")]
    [InlineData(RestaurantId.Event, "Bar ShowCooking BeachParty -")]
    [InlineData(RestaurantId.RC_Continent_3, "Cafe - - -")]
    public void Entertainment_rooms_have_their_restaurants_flavour(RestaurantId restaurant, string keys)
    {
        var expected = keys.Split(' ');
        for (var room = 0; room < 4; room++)
        {
            // The sum relies on the four entertainment rooms having consecutive AreaType values,
            // with room counted from 0. For Alpine, room 2 is the third entertainment room and
            // takes the third word, so "[AreaFlavourPartyIgloo]" is expected.
            var area = AreaType.Entertainment1 + room;
            if (expected[room] == "-")
                Assert.Equal("areaType", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.AreaFlavourText(restaurant, area)).ParamName);
            else Assert.Equal("[AreaFlavour" + expected[room] + "]", LocalizationService.AreaFlavourText(restaurant, area));
        }
    }

    [Theory]
    [InlineData(AreaType.Cleaning, "AreaFlavourCleaning")]
    [InlineData(AreaType.Kitchen, "AreaFlavourKitchen")]
    [InlineData(AreaType.Parking, "AreaFlavourParking")]
    [InlineData(AreaType.Lobby, "AreaFlavourLobby")]
    [InlineData(AreaType.Power, "AreaFlavourPower")]
    [InlineData(AreaType.Bathroom, "AreaFlavourBathroom")]
    [InlineData(AreaType.Delivery, "AreaFlavourDelivery")]
    [InlineData(AreaType.Dining, null)]
    [InlineData(AreaType.Office, null)]
    public void Service_rooms_share_one_flavour_and_the_dining_room_has_none(AreaType area, string? key)
    {
        // The same key must come back for every restaurant, which is what makes these flavours
        // shared; a null key means that the room fails in all of them.
        foreach (var restaurant in Enum.GetValues<RestaurantId>())
        {
            if (key is null)
                Assert.Equal("areaType", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.AreaFlavourText(restaurant, area)).ParamName);
            else Assert.Equal("[" + key + "]", LocalizationService.AreaFlavourText(restaurant, area));
        }
    }

    [Fact]
    public void Restaurants_and_tables_without_a_flavour_fail_naming_the_argument()
    {
        // Kitchen has a flavour in every defined restaurant, so only the restaurant number can be
        // the cause of these two failures.
        Assert.Equal("restaurantId", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.AreaFlavourText((RestaurantId)6, AreaType.Kitchen)).ParamName);
        Assert.Equal("restaurantId", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.AreaFlavourText((RestaurantId)2205, AreaType.Kitchen)).ParamName);
        Assert.Equal("tableType", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.TableFlavourText((TableType)3)).ParamName);
        // The arguments must be rejected before a term is looked up: one recorded request would
        // fail the test.
        Assert.Empty(Terms.Requests);
    }

    [Theory]
    [InlineData(TableType.Small, "TableSmallFlavour")]
    [InlineData(TableType.Big, "TableBigFlavour")]
    [InlineData(TableType.Outside, "TableOutsideFlavour")]
    public void Each_table_kind_has_its_flavour(TableType type, string key) =>
        Assert.Equal("[" + key + "]", LocalizationService.TableFlavourText(type));
}
