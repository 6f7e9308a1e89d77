/*
 * Covers migrations 71, 75 and 76 together, since they make the same change to restaurants 0, 1
 * and 2 in turn. The string helpers nest into each other, objectives into rooms and tables, those
 * into a restaurant and three restaurants into a savegame, and the same helpers later supply the
 * expected text for the restaurants that must not change.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV71Tests
{
    /// <summary>
    /// Builds a milestone record with one open, unclaimed objective per id; Objectives(0, 1) gives
    /// two.
    /// </summary>
    private static string Objectives(params int[] ids) =>
        "{\"Objectives\":[" + string.Join(",", ids.Select(id => $$"""{"ObjectiveId":{{id}},"IsCompleted":false,"IsClaimed":false}""")) + "]}";

    /// <summary>
    /// The one stored room gets objectives 0 and 1 while a table gets only 0, so the milestones
    /// added later can be told apart from the held ones.
    /// </summary>
    private static string Restaurant(int id, string tables) =>
        "{\"RestaurantId\":" + id + ",\"AllAreaStaffSavegame\":{\"AllAreaStaffSavegames\":[{\"StaffType\":1,\"CurrentStaffCount\":2}]}," +
        "\"AllRoomsSavegame\":{\"AllRooms\":[{\"AreaType\":3,\"MilestoneCollectionSavegame\":" + Objectives(0, 1) + "}]}," +
        "\"TableCollectionSavegame\":{\"Tables\":[" + tables + "]}}";

    private static readonly string Table = "{\"TableType\":0,\"MilestoneCollectionSavegame\":" + Objectives(0) + "}";

    /// <summary>
    /// Restaurants 0, 1 and 2 are identical except for their id, so any difference after a
    /// migration shows which one it targeted. The default leaves the table lists empty.
    /// </summary>
    private static JsonMigrationObject Savegame(string tables = "") =>
        new("{\"RestaurantCollectionSavegame\":{\"RestaurantSavegames\":[" + string.Join(",", Enumerable.Range(0, 3).Select(id => Restaurant(id, tables))) + "]}}");

    private static JsonMigrationObject Restaurant(JsonMigrationObject data, int id) =>
        data["RestaurantCollectionSavegame"]["RestaurantSavegames"].FirstWith("RestaurantId", id);

    [Theory]
    [InlineData(71, 0)]
    [InlineData(75, 1)]
    [InlineData(76, 2)]
    public void The_target_restaurant_gets_a_locked_delivery_room_a_delivery_worker_and_milestones_9_to_11_and_no_other(int version, int target)
    {
        // The fixture picks the migration by number, so one test body serves all three.
        var data = MigrationFixture.Migration(version).Migrate(Savegame(Table));

        var restaurant = Restaurant(data, target);
        // New staff, and below the new room, are expected at the end of their lists, hence the
        // index from the end.
        MigrationAssert.Equal("""{"StaffType":9,"CurrentStaffCount":1}""", restaurant["AllAreaStaffSavegame"]["AllAreaStaffSavegames"].AsList()[^1]);
        var rooms = restaurant["AllRoomsSavegame"]["AllRooms"].AsList();
        var delivery = rooms[^1];
        Assert.Equal((13, false), (delivery.Get<int>("AreaType"), delivery.Get<bool>("IsUnlocked")));
        Assert.Equal(Enumerable.Range(1, 18), delivery["AllUpgradeableComponentSavegames"].Select(c => c.Get<int>("ComponentId")));
        // Level 1 falls on components 1, 4, 6, 10 and 14; the other thirteen start at 0.
        Assert.Equal([1, 0, 0, 1, 0, 1, 0, 0, 0, 1, 0, 0, 0, 1, 0, 0, 0, 0], delivery["AllUpgradeableComponentSavegames"].Select(c => c.Get<int>("Level")));
        // The new room gets all twelve objectives 0 to 11, while the existing room and table below
        // only gain 9, 10 and 11 after their own.
        Assert.Equal(Enumerable.Range(0, 12), delivery["MilestoneCollectionSavegame"]["Objectives"].Select(o => o.Get<int>("ObjectiveId")));
        MigrationAssert.Equal("""{"ManagerId":0,"AssignmentState":0}""", delivery["ManagerAssignmentSavegame"]);
        Assert.Equal([0, 1, 9, 10, 11], rooms[0]["MilestoneCollectionSavegame"]["Objectives"].Select(o => o.Get<int>("ObjectiveId")));
        Assert.Equal([0, 9, 10, 11], restaurant["TableCollectionSavegame"]["Tables"].AsList()[0]["MilestoneCollectionSavegame"]["Objectives"].Select(o => o.Get<int>("ObjectiveId")));
        // Rebuilds the input text of the two other restaurants and compares it with the result, so
        // any stray change fails.
        foreach (var other in Enumerable.Range(0, 3).Where(id => id != target))
            MigrationAssert.Equal(Restaurant(other, Table), Restaurant(data, other));
    }

    [Fact]
    public void A_restaurant_without_tables_still_gets_its_delivery_room()
    {
        var data = new MigrationV71().Migrate(Savegame());

        Assert.Equal(13, Restaurant(data, 0)["AllRoomsSavegame"]["AllRooms"].AsList()[^1].Get<int>("AreaType"));
    }

    /// <summary>
    /// MigrationV76 looks for restaurant 2, and this savegame holds only restaurant 0.
    /// </summary>
    [Fact]
    public void A_savegame_without_the_target_restaurant_fails() =>
        Assert.ThrowsAny<MigrationException>(() => new MigrationV76().Migrate(new JsonMigrationObject(
            "{\"RestaurantCollectionSavegame\":{\"RestaurantSavegames\":[" + Restaurant(0, "") + "]}}")));
}
