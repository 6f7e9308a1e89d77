/*
 * Checks MigrationV35, which turns the MissionId of stored objectives into ObjectiveId, hands
 * milestones to rooms and tables, and appends a game item. Restaurant builds one record in the
 * older form, and Migrated places such records in the normal and event collections and runs the
 * migration once. MilestonesOf then reduces a room or table to its objective ids for comparison.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV35Tests
{
    /// <summary>
    /// Three dollar signs make only triple braces an interpolation, so the JSON braces stay
    /// literal. One table has no milestone collection and the other an empty one, which covers both
    /// starting points.
    /// </summary>
    private static string Restaurant(int id) => $$$"""
        {"RestaurantId":{{{id}}},
         "TableCollectionSavegame":{"Tables":[{"TableType":0},{"TableType":1,"MilestoneCollectionSavegame":{"Objectives":[]}}]},
         "AllRoomsSavegame":{"AllRooms":[{"AreaType":1}]},
         "MissionCollectionSavegame":{"Objectives":[{"MissionId":7,"IsCompleted":true,"IsClaimed":false}]}}
        """;

    /// <summary>
    /// The event list defaults to empty, so tests about normal restaurants need not supply one.
    /// Item 2 is the sole game item, which makes an appended item easy to spot.
    /// </summary>
    private static JsonMigrationObject Migrated(string restaurants, string eventRestaurants = "") =>
        new MigrationV35().Migrate(new JsonMigrationObject(
            "{\"RestaurantCollectionSavegame\":{\"RestaurantSavegames\":[" + restaurants + "]}," +
            "\"EventRestaurantCollectionSavegame\":{\"EventRestaurantSavegames\":[" + eventRestaurants + "]}," +
            "\"GameItemCollectionSavegame\":{\"GameItemSavegames\":[{\"Id\":2,\"GameItemType\":2,\"SubType\":0,\"Amount\":0}]}}"));

    private static IEnumerable<int> MilestonesOf(JsonMigrationObject roomOrTable) =>
        roomOrTable["MilestoneCollectionSavegame"]["Objectives"].Select(o => o.Get<int>("ObjectiveId"));

    /// <summary>
    /// MissionId stood first in the input but ObjectiveId is expected after the two flags, while
    /// the value 7 and both flag values survive.
    /// </summary>
    [Fact]
    public void Mission_ids_become_objective_ids_placed_last()
    {
        var diner = Migrated(Restaurant(0))["RestaurantCollectionSavegame"]["RestaurantSavegames"].AsList()[0];

        MigrationAssert.Equal("""{"Objectives":[{"IsCompleted":true,"IsClaimed":false,"ObjectiveId":7}]}""", diner["MissionCollectionSavegame"]);
    }

    [Fact]
    public void Every_room_and_table_gets_its_own_milestones_six_in_the_diner_three_elsewhere_event_restaurants_included()
    {
        // The event record has a milestone collection of its own beside the nested restaurant, so
        // both levels have to be converted.
        var data = Migrated(Restaurant(0) + "," + Restaurant(4), """
            {"EventId":"e","MilestoneCollectionSavegame":{"Objectives":[{"MissionId":1,"IsCompleted":false,"IsClaimed":false}]},
             "RestaurantSavegame":
            """ + Restaurant(1000) + "}");

        var restaurants = data["RestaurantCollectionSavegame"]["RestaurantSavegames"].AsList();
        var eventRecord = data["EventRestaurantCollectionSavegame"]["EventRestaurantSavegames"].AsList()[0];
        var eventRestaurant = eventRecord["RestaurantSavegame"];
        // The expected ids depend on the restaurant: 0 to 5 for id 0, but 0 to 2 for id 4 and for
        // event restaurant 1000.
        foreach (var (restaurant, ids) in new[] { (restaurants[0], Enumerable.Range(0, 6)), (restaurants[1], Enumerable.Range(0, 3)),
                     (eventRestaurant, Enumerable.Range(0, 3)) })
        {
            Assert.All(restaurant["AllRoomsSavegame"]["AllRooms"], room => Assert.Equal(ids, MilestonesOf(room)));
            Assert.All(restaurant["TableCollectionSavegame"]["Tables"], table => Assert.Equal(ids, MilestonesOf(table)));
        }
        Assert.Equal(7, eventRestaurant["MissionCollectionSavegame"]["Objectives"].AsList()[0].Get<int>("ObjectiveId"));
        // The event record's own collection only has its id renamed; its single objective is not
        // extended with room or table milestones.
        MigrationAssert.Equal("""{"Objectives":[{"IsCompleted":false,"IsClaimed":false,"ObjectiveId":1}]}""", eventRecord["MilestoneCollectionSavegame"]);
        // Each collection is its own: completing a milestone of one table leaves the next untouched.
        var tables = restaurants[0]["TableCollectionSavegame"]["Tables"].AsList();
        // Writing to the first table and reading the second would expose a milestone object shared
        // between them.
        tables[0]["MilestoneCollectionSavegame"]["Objectives"].AsList()[0].Set("IsCompleted", true);
        Assert.False(tables[1]["MilestoneCollectionSavegame"]["Objectives"].AsList()[0].Get<bool>("IsCompleted"));
        // The new item takes the fixed id 48 rather than the next free one, which would be 3 here.
        MigrationAssert.Equal("""{"Id":48,"GameItemType":9,"SubType":0,"Amount":0}""", data["GameItemCollectionSavegame"]["GameItemSavegames"].AsList()[^1]);
    }

    /// <summary>
    /// The ids 0, 4 and 1000 are accepted above, whereas 5 and 100 must stop the migration instead
    /// of yielding empty milestones.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(100)]
    public void A_restaurant_without_milestones_of_its_time_fails(int restaurantId) =>
        Assert.Throws<MigrationException>(() => Migrated(Restaurant(restaurantId)));

    /// <summary>
    /// The inner call already replaced MissionId, so the second run looks for a property that is
    /// gone. Assert.Throws demands exactly this exception type, not a derived one.
    /// </summary>
    [Fact]
    public void A_savegame_whose_objectives_were_renamed_already_fails_instead_of_renaming_twice() =>
        Assert.Throws<PropertyDoesNotExistMigrationException>(() =>
            new MigrationV35().Migrate(Migrated(Restaurant(0))));
}
