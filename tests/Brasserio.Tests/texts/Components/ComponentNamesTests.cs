/*
 * Checks how LocalizationService turns a room, a component id and a restaurant into a component
 * name, and how it fails when there is none. The base fixture installs a recording term source
 * that answers a key as "[key]" and keeps the request in Terms, so a test can read both the key
 * that was chosen and how often a term was asked for. Some tests pin hand-written rows, while
 * others walk ComponentNameTable and compare it with the service's public methods. The last test
 * leaves the recorder aside and looks the table's keys up in the imported English terms.
 */
using System.Reflection;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Texts.Components;

/// <summary>
/// xUnit builds a new instance for each theory row, so the fixture's constructor runs again and
/// Terms starts empty each time. The request counts asserted below depend on that; sharing one
/// recorder between rows would make them add up.
/// </summary>
public class ComponentNamesTests : CatalogueFixture
{
    /// <summary>
    /// The rows pair equal ids with different restaurants to show which inputs matter. Cleaning id
    /// 6 is ComponentProducts in SakuraSprings but ComponentTrolley in Diner, and Kitchen id 12 is
    /// ComponentFishBuffet in SakuraSprings but ComponentKitchenSink in RC_City_1. Delivery id 10
    /// gives the same key for both of its restaurants.
    /// </summary>
    [Theory]
    [InlineData(AreaType.Delivery, 10, RestaurantId.RC_Continent_2, "ComponentTransportVehicle")]
    [InlineData(AreaType.Delivery, 10, RestaurantId.Diner, "ComponentTransportVehicle")]
    [InlineData(AreaType.Cleaning, 6, RestaurantId.SakuraSprings, "ComponentProducts")]
    [InlineData(AreaType.Cleaning, 6, RestaurantId.Diner, "ComponentTrolley")]
    [InlineData(AreaType.Bathroom, 22, RestaurantId.Diner, "ComponentBathroomSink")]
    [InlineData(AreaType.Bathroom, 21, RestaurantId.Event, "ComponentStalls")]
    [InlineData(AreaType.Power, 1, RestaurantId.AzureOasis, "ComponentBigGenerator")]
    [InlineData(AreaType.Power, 9, RestaurantId.RC_World_4, "ComponentSmallGenerator")]
    [InlineData(AreaType.Kitchen, 11, RestaurantId.Event, "ComponentFishBuffet")]
    [InlineData(AreaType.Kitchen, 12, RestaurantId.SakuraSprings, "ComponentFishBuffet")]
    [InlineData(AreaType.Kitchen, 12, RestaurantId.RC_City_1, "ComponentKitchenSink")]
    [InlineData(AreaType.Parking, 3, RestaurantId.Alpine, "ComponentSecurityParking")]
    [InlineData(AreaType.Entertainment4, 9, RestaurantId.SakuraSprings, "ComponentDrinks")]
    [InlineData(AreaType.Entertainment3, 8, RestaurantId.AzureOasis, "ComponentBooth")]
    [InlineData(AreaType.Entertainment1, 6, RestaurantId.RC_World_3, "ComponentBreadOven")]
    [InlineData(AreaType.Entertainment4, 14, RestaurantId.Alpine, "ComponentSledWithPresents")]
    [InlineData(AreaType.Entertainment2, 12, RestaurantId.Chinese, "ComponentGong")]
    public void A_component_is_named_by_its_room_and_restaurant(AreaType area, int componentId, RestaurantId restaurant, string key)
    {
        // The brackets come from the recorder, so this equality proves which key was asked for
        // without depending on any translated wording.
        Assert.Equal("[" + key + "]", LocalizationService.ComponentName(area, componentId, restaurant));
        // Assert.Single also returns the one request, so a lookup that tried a second key or asked
        // twice would fail here even if the name came out right.
        var request = Assert.Single(Terms.Requests);
        // Zero values means the term is fetched as plain text; a component name has no
        // placeholders to fill.
        Assert.Equal((key, 0), (request.Key, request.Values.Length));
    }

    /// <summary>
    /// The number is the component's position among those of the same kind in its room, not its id.
    /// Kitchen ids 1, 9 and 14 are the ovens and read 1, 2 and 3. In the Power room id 1 is the
    /// sole big generator and gets no number, while ids 2 to 9 are small generators, so id 9 reads
    /// 8.
    /// </summary>
    [Theory]
    [InlineData(AreaType.Kitchen, 1, "[ComponentOvens] 1")]
    [InlineData(AreaType.Kitchen, 9, "[ComponentOvens] 2")]
    [InlineData(AreaType.Kitchen, 14, "[ComponentOvens] 3")]
    [InlineData(AreaType.Kitchen, 2, "[ComponentChoppingStation]")]
    [InlineData(AreaType.Power, 1, "[ComponentBigGenerator]")]
    [InlineData(AreaType.Power, 9, "[ComponentSmallGenerator] 8")]
    public void A_component_of_a_kind_its_room_holds_several_of_says_which_it_is(AreaType area, int componentId, string name) =>
        Assert.Equal(name, LocalizationService.ComponentNameInRoom(area, componentId, RestaurantId.Diner));

    /// <summary>
    /// Numbering depends on the room's whole set of kinds, which differs by restaurant, so
    /// uniqueness is checked for several restaurants, with RC_World_0 as the one RC_ member among
    /// them.
    /// </summary>
    [Theory]
    [InlineData(RestaurantId.Diner)]
    [InlineData(RestaurantId.Chinese)]
    [InlineData(RestaurantId.Alpine)]
    [InlineData(RestaurantId.GreekTaverna)]
    [InlineData(RestaurantId.SakuraSprings)]
    [InlineData(RestaurantId.AzureOasis)]
    [InlineData(RestaurantId.Event)]
    [InlineData(RestaurantId.RC_World_0)]
    public void No_two_components_of_a_room_read_alike_in_its_list(RestaurantId restaurant)
    {
        // Walks the whole enum, so a newly added room is covered without a new row.
        foreach (var area in Enum.GetValues<AreaType>())
        {
            // A null list means the restaurant has no such room, and there is nothing to compare.
            if (LocalizationService.ComponentKinds(area, restaurant) is not { } kinds) continue;
            // Ids start at 1 and run without gaps, so the number of kinds is also the last id.
            var names = Enumerable.Range(1, kinds.Count).Select(id => LocalizationService.ComponentNameInRoom(area, id, restaurant)).ToArray();
            // Two equal names would shrink the distinct count below the length. The message prints
            // the full list, since a bare true or false would not show which names collided.
            Assert.True(names.Length == names.Distinct().Count(), $"{area} of {restaurant}: {string.Join(", ", names)}");
        }
    }

    /// <summary>
    /// The first five rows fail on the room and the last four on the id, and each group has its own
    /// message. An undefined area prints as its number, hence "area: 99". Bathroom id 21 exists in
    /// Event, as an earlier row shows, but not in GreekTaverna, so the valid range belongs to the
    /// restaurant's room and not to the area alone.
    /// </summary>
    [Theory]
    [InlineData(AreaType.Entertainment4, 1, RestaurantId.Diner, "No component names found for area: Entertainment4")]
    [InlineData(AreaType.Office, 1, RestaurantId.Chinese, "No component names found for area: Office")]
    [InlineData(AreaType.Entertainment2, 1, RestaurantId.RC_City_2, "No component names found for area: Entertainment2")]
    [InlineData(AreaType.Entertainment4, 1, RestaurantId.Event, "No component names found for area: Entertainment4")]
    [InlineData((AreaType)99, 1, RestaurantId.Alpine, "No component names found for area: 99")]
    [InlineData(AreaType.Bathroom, 21, RestaurantId.GreekTaverna, "No component name found for id: 21 in Bathroom Area")]
    [InlineData(AreaType.Dining, 0, RestaurantId.Diner, "No component name found for id: 0 in Dining Area")]
    [InlineData(AreaType.Cleaning, 5, RestaurantId.Event, "No component name found for id: 5 in Cleaning Area")]
    [InlineData(AreaType.Delivery, 19, RestaurantId.Alpine, "No component name found for id: 19 in Delivery Area")]
    public void A_room_or_id_without_a_name_fails_with_its_text_and_asks_for_no_term(
        AreaType area, int componentId, RestaurantId restaurant, string message)
    {
        // Assert.Throws accepts this exact exception type only; a derived or more general one
        // fails the test.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.ComponentName(area, componentId, restaurant));

        // The match covers the whole message. .NET appends the parameter name to it when one is
        // set, so naming a parameter in the exception would break this line as well as the next.
        Assert.Equal(message, error.Message);
        // The one-string constructor of ArgumentOutOfRangeException takes a parameter name, not a
        // message. A null ParamName shows that the text was passed as the message.
        Assert.Null(error.ParamName);
        // The failure must come before any term lookup; otherwise a request would be left in the
        // recorder.
        Assert.Empty(Terms.Requests);
    }

    /// <summary>
    /// Unknown restaurants fail under two different argument names: 2300 and 2003 report
    /// restaurantId, while 6, 999 and -1 report id. The Delivery row shows that the restaurant is
    /// still checked for the one room whose names are the same everywhere.
    /// </summary>
    [Theory]
    [InlineData(2300, AreaType.Delivery, "restaurantId")]
    [InlineData(2003, AreaType.Dining, "restaurantId")]
    [InlineData(6, AreaType.Dining, "id")]
    [InlineData(999, AreaType.Power, "id")]
    [InlineData(-1, AreaType.Dining, "id")]
    public void A_restaurant_without_names_fails_naming_the_argument(int restaurant, AreaType area, string parameter)
    {
        // Component id 1 is the first id of a room, so the failure can only be about the
        // restaurant. The cast lets a row carry a number as a restaurant without needing an enum
        // member for it.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.ComponentName(area, 1, (RestaurantId)restaurant));

        // Unlike the missing room or id above, this failure does name its argument, so callers can
        // tell the two kinds apart.
        Assert.Equal(parameter, error.ParamName);
        // ActualValue has to hold the rejected restaurant itself as an enum value, so the expected
        // number is cast before comparing.
        Assert.Equal((RestaurantId)restaurant, error.ActualValue);
    }

    /// <summary>
    /// ComponentName answers Delivery before it reaches a restaurant's own dispatcher. Calling the
    /// dispatcher directly skips that step, so even the valid id 1 ends in the missing-room
    /// message.
    /// </summary>
    [Fact]
    public void A_dispatcher_asked_for_the_delivery_room_directly_has_no_names_for_it()
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.ComponentNameRestaurant1(AreaType.Delivery, 1));
        Assert.Equal("No component names found for area: Delivery", error.Message);
    }

    /// <summary>
    /// Each row gives an accessor, its last valid id, the room text in its failure message, and the
    /// keys of its first and last id. The room text is compared letter for letter and does not
    /// follow from the accessor's name: CozyCafeComponentNameR1 reports "Bar Area". Adding a
    /// component to a room means raising lastId here and, if it goes at the end, changing lastKey.
    /// </summary>
    [Theory]
    [InlineData("ComponentNameDeliveryRoom", 18, "Delivery Area", "ComponentOvens", "ComponentPromoMaterial")]
    [InlineData("DiningComponentNameR1", 8, "Dining Area", "Table", "ComponentDrinkCooler")]
    [InlineData("CleaningComponentNameR1", 7, "Cleaning Area", "ComponentVacuum", "ComponentTrolley")]
    [InlineData("KitchenComponentNameR1", 14, "Kitchen Area", "ComponentOvens", "ComponentOvens")]
    [InlineData("ParkingComponentName", 3, "Parking Area", "ComponentParkingSpaces", "ComponentSecurityParking")]
    [InlineData("LobbyComponentNameR1", 11, "Lobby Area", "ComponentDesk", "ComponentPrinter")]
    [InlineData("PowerComponentName", 9, "Power Area", "ComponentBigGenerator", "ComponentSmallGenerator")]
    [InlineData("BathroomComponentNameR1", 22, "Bathroom Area", "ComponentStalls", "ComponentBathroomSink")]
    [InlineData("BarComponentNameR1", 11, "Bar Area", "ComponentBarTop", "ComponentBarTable")]
    [InlineData("CozyCafeComponentNameR1", 11, "Bar Area", "ComponentCounter", "ComponentCozyTable")]
    [InlineData("ArcadeComponentNameR1", 13, "Arcarde Area", "ComponentArcadeTable", "ComponentDartMachine")]
    [InlineData("DiningComponentNameR2", 10, "Dining Area", "Table", "ComponentWineCooler")]
    [InlineData("CleaningComponentNameR2", 6, "Cleaning Area", "ComponentVacuum", "ComponentTrolley")]
    [InlineData("KitchenComponentNameR2", 14, "Kitchen Area", "ComponentOvens", "ComponentOvens")]
    [InlineData("LobbyComponentNameR2", 12, "Lobby Area", "ComponentDesk", "ComponentPrinter")]
    [InlineData("BathroomComponentNameR2", 22, "Bathroom Area", "ComponentStalls", "ComponentStalls")]
    [InlineData("BarComponentNameR2", 15, "Bar Area", "ComponentBarTop", "ComponentBarTable")]
    [InlineData("ShowCookingComponentNameR2", 16, "Bar Area", "ComponentShowTop", "ComponentSeats")]
    [InlineData("KaraokeComponentNameR2", 14, "Karaoke Area", "ComponentBooth", "ComponentBooth")]
    [InlineData("CafeComponentNameR2", 15, "Bar Area", "ComponentCounter", "ComponentCozyTable")]
    [InlineData("DiningComponentNameR3", 10, "Dining Area", "Table", "ComponentWineCooler")]
    [InlineData("CleaningComponentNameR3", 6, "Cleaning Area", "ComponentVacuum", "ComponentProducts")]
    [InlineData("KitchenComponentNameR3", 13, "Kitchen Area", "ComponentOvens", "ComponentOvens")]
    [InlineData("ParkingComponentNameR3", 3, "Parking Area", "ComponentParkingSpaces", "ComponentSecurityParking")]
    [InlineData("LobbyComponentNameR3", 12, "Lobby Area", "ComponentDesk", "ComponentPrinter")]
    [InlineData("BathroomComponentNameR3", 22, "Bathroom Area", "ComponentStalls", "ComponentStalls")]
    [InlineData("BarComponentNameR3", 15, "Bar Area", "ComponentBarTop", "ComponentBarTable")]
    [InlineData("CozyCafeComponentNameR3", 15, "Cozy Cafe", "ComponentCounter", "ComponentCozyTable")]
    [InlineData("PartyIglooComponentNameR3", 16, "Disco Area", "ComponentPartyTable", "ComponentPartyTable")]
    [InlineData("ChristmasMarketComponentNameR3", 16, "Chirstmas Market", "ComponentFoodStall", "Table")]
    [InlineData("DiningComponentNameR4", 10, "Dining Area", "Table", "ComponentWineCooler")]
    [InlineData("CleaningComponentNameR4", 6, "Cleaning Area", "ComponentVacuum", "ComponentProducts")]
    [InlineData("KitchenComponentNameR4", 12, "Kitchen Area", "ComponentOvens", "ComponentFishBuffet")]
    [InlineData("ParkingComponentNameR4", 3, "Parking Area", "ComponentParkingSpaces", "ComponentSecurityParking")]
    [InlineData("LobbyComponentNameR4", 12, "Lobby Area", "ComponentDesk", "ComponentAncientVase")]
    [InlineData("BathroomComponentNameR4", 20, "Bathroom Area", "ComponentStalls", "ComponentStalls")]
    [InlineData("RusticBakeryComponentNameR4", 13, "Bar Area", "ComponentBarTop", "ComponentChalkboardMenu")]
    [InlineData("BarComponentNameR4", 13, "Bar Area", "ComponentBarTop", "ComponentKeg")]
    [InlineData("FishGrilleryComponentNameR4", 16, "Bar Area", "ComponentShowTop", "ComponentSeats")]
    [InlineData("FoodCourtComponentNameR4", 14, "Bar Area", "ComponentFoodTruck", "ComponentAthenaStatue")]
    [InlineData("DiningComponentNameR5", 10, "Dining Area", "Table", "ComponentCherryBlossomVase")]
    [InlineData("LobbyComponentNameR5", 12, "Lobby Area", "ComponentDesk", "ComponentPaintings")]
    [InlineData("TeaRoomComponentNameR5", 13, "Bar Area", "ComponentCounter", "ComponentJapaneseScrolls")]
    [InlineData("SushiBarComponentNameR5", 14, "Bar Area", "ComponentSushiStation", "ComponentFishBuffet")]
    [InlineData("BarComponentNameR5", 13, "Bar Area", "ComponentBarTop", "ComponentJapaneseMasks")]
    [InlineData("KaraokeComponentNameR5", 12, "Bar Area", "ComponentBooth", "ComponentDiscoBall")]
    [InlineData("DiningComponentNameR6", 10, "Dining Area", "Table", "ComponentWineCooler")]
    [InlineData("KitchenComponentNameR6", 12, "Kitchen Area", "ComponentOvens", "ComponentFoodcart")]
    [InlineData("LobbyComponentNameR6", 12, "Lobby Area", "ComponentDesk", "ComponentOrientalTapestry")]
    [InlineData("EntertainmentRoom1ComponentNameR6", 13, "Bar Area", "ComponentCounter", "ComponentKeg")]
    [InlineData("EntertainmentRoom2ComponentNameR6", 14, "Bar Area", "ComponentSushiStation", "ComponentFishBuffet")]
    [InlineData("EntertainmentRoom3ComponentNameR6", 12, "Bar Area", "ComponentBooth", "ComponentDiscoBall")]
    [InlineData("EntertainmentRoom4ComponentNameR6", 13, "Bar Area", "ComponentCounter", "ComponentCakeBuffet")]
    [InlineData("DiningComponentNameER1", 10, "Dining Area", "Table", "ComponentFruitBasket")]
    [InlineData("CleaningComponentName", 4, "Cleaning Area", "ComponentVacuum", "ComponentProducts")]
    [InlineData("KitchenComponentNameER1", 11, "Kitchen Area", "ComponentOvens", "ComponentFishBuffet")]
    [InlineData("LobbyComponentNameER1", 9, "Lobby Area", "ComponentDesk", "ComponentWelcomeDrink")]
    [InlineData("BarComponentNameER1", 9, "Bar Area", "ComponentBarTop", "ComponentKeg")]
    [InlineData("ShowCookingComponentNameER1", 12, "Bar Area", "ComponentShowTop", "ComponentAnchor")]
    [InlineData("DiscoComponentNameER1", 11, "Disco Area", "ComponentPartyTable", "ComponentDiscoBall")]
    [InlineData("DiningComponentNameRC", 10, "Dining Area", "Table", "ComponentLamps")]
    [InlineData("CleaningComponentNameRC", 6, "Cleaning Area", "ComponentVacuum", "ComponentTrolley")]
    [InlineData("KitchenComponentNameRC", 12, "Kitchen Area", "ComponentOvens", "ComponentKitchenSink")]
    [InlineData("LobbyComponentNameRC", 11, "Lobby Area", "ComponentDesk", "ComponentComputer")]
    [InlineData("BathroomComponentNameRC", 13, "Bathroom Area", "ComponentStalls", "ComponentBathroomSink")]
    [InlineData("Entertainment1ComponentNameRC", 9, "Bar Area", "ComponentCounter", "ComponentBarTable")]
    public void Each_room_accessor_names_its_ids_from_1_and_fails_outside_them_with_its_text(
        string accessor, int lastId, string failureRoom, string firstKey, string lastKey)
    {
        // The parameter list picks the overload that takes a single int. A misspelled accessor
        // gives null, and the row then fails with a null reference at the first call.
        var method = typeof(LocalizationService).GetMethod(accessor, [typeof(int)])!;
        // The null target works because the accessors are static.
        string Name(int id) => (string)method.Invoke(null, [id])!;

        Assert.Equal("[" + firstKey + "]", Name(1));
        Assert.Equal("[" + lastKey + "]", Name(lastId));
        // Tests both edges of the range and a negative id; for lastId 18 the rejected ids are 0,
        // -1 and 19.
        foreach (var bad in new[] { 0, -1, lastId + 1 })
        {
            var error = Assert.Throws<ArgumentOutOfRangeException>(() =>
            {
                // Reflection wraps whatever the accessor throws in a TargetInvocationException.
                // Assert.Throws wants the exact type, so the inner exception is rethrown in its
                // place.
                try { Name(bad); }
                catch (TargetInvocationException e) { throw e.InnerException!; }
            });
            Assert.Equal($"No component name found for id: {bad} in {failureRoom}", error.Message);
        }
        // The two requests come from the first and last names above, so the three failing ids
        // asked for nothing. Repeated keys count separately: KitchenComponentNameR1 asks for
        // ComponentOvens twice and still gives 2.
        Assert.Equal(2, Terms.Requests.Count);
    }

    [Fact]
    public void Every_component_of_every_room_of_every_restaurant_is_named_through_its_own_accessor()
    {
        // Counts the names compared, because empty maps or skipped rooms would otherwise let the
        // loops pass without checking anything.
        var named = 0;
        foreach (var restaurant in Enum.GetValues<RestaurantId>())
        foreach (var area in Enum.GetValues<AreaType>())
        {
            // Delivery uses one map for all restaurants and is picked first, as in the service.
            // Other rooms come from the restaurant's own table, where a missing room gives null.
            var map = area == AreaType.Delivery ? ComponentNameTable.ComponentNameDeliveryRoom
                : ComponentNameTable.RoomsOf(restaurant.AsDataSafeId())!.GetValueOrDefault(area);
            if (map is null)
            {
                // A room absent from the table must also be refused by the service, so the two
                // cannot disagree about which rooms exist.
                Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.ComponentName(area, 1, restaurant));
                continue;
            }
            // The map holds its accessor's name as text, so renaming the method without changing
            // the map makes this lookup return null and the test fail.
            var accessor = typeof(LocalizationService).GetMethod(map.Accessor, [typeof(int)])!;
            for (var id = 1; id <= map.LastId; id++)
            {
                var name = LocalizationService.ComponentName(area, id, restaurant);
                // First the service is held to the table's key, then the room's accessor to the
                // service's name, so all three have to agree for each id.
                Assert.Equal("[" + map.KeyOf(id) + "]", name);
                Assert.Equal(name, accessor.Invoke(null, [id]));
                named++;
            }
        }
        // The floor sits below the real total, so small changes to the rooms pass while the loss
        // of a large part of them does not.
        Assert.True(named > 2000, $"only {named} names were checked");
    }

    [Fact]
    public void Every_component_key_has_an_english_name()
    {
        var logger = new RecordingLogger();
        // Reads the terms from the importer's default folder instead of the recorder, which would
        // answer any key.
        var english = new LocalizationImporter(LocalizationImporter.DefaultFolder, logger).GetTable(Language.English);
        // Collects the maps by reflection, so a new public map field is included by itself. OfType
        // drops fields that hold something else, and Distinct is needed because rooms share keys
        // such as ComponentOvens.
        var keys = typeof(ComponentNameTable).GetFields()
            .Select(f => f.GetValue(null)).OfType<ComponentNameMap>()
            .SelectMany(m => m.Keys).Distinct().ToList();

        // An exact count makes adding or dropping a key a deliberate change: this number has to be
        // updated along with the table.
        Assert.Equal(95, keys.Count);
        // A missing key gives null, which counts as blank, so absent and empty terms both fail,
        // with the key as the message.
        Assert.All(keys, key => Assert.False(string.IsNullOrWhiteSpace(english.GetValueOrDefault(key)), key));
    }
}
