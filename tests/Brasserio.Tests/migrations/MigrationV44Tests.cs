/*
 * Exercises MigrationV44, which enlarges restaurant 2 with milestones, components, a room, a staff
 * entry and tables. Table and Room create records in the older form, and Alpine builds the
 * savegame around them, runs the migration and returns just the restaurant under test. One test
 * follows a successful run through every part, the other expects a refusal.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV44Tests
{
    /// <summary>
    /// With objective 0 alone, the expected 0, 3, 4, 5 proves that the migration appends fixed ids
    /// and does not fill in 1 and 2.
    /// </summary>
    private const string OldMilestones = """{"Objectives":[{"ObjectiveId":0,"IsCompleted":true,"IsClaimed":true}]}""";

    private static string Table(int type) =>
        "{\"TableType\":" + type + ",\"IsUnlocked\":true,\"AllUpgradeableComponentSavegames\":[],\"MilestoneCollectionSavegame\":" + OldMilestones + "}";

    private static string Room(int areaType) =>
        "{\"AreaType\":" + areaType + ",\"IsUnlocked\":true,\"AllUpgradeableComponentSavegames\":[{\"ComponentId\":1,\"Level\":3}],\"MilestoneCollectionSavegame\":" + OldMilestones + "}";

    /// <summary>
    /// Restaurant 0 comes first and holds nothing but its id, so the target must be found by id;
    /// index 1 then picks it from the result. The staff list starts empty, which leaves any entry
    /// found later to the migration.
    /// </summary>
    private static JsonMigrationObject Alpine(string tables, string rooms) =>
        new MigrationV44().Migrate(new JsonMigrationObject("{\"RestaurantCollectionSavegame\":{\"RestaurantSavegames\":[{\"RestaurantId\":0}," +
            "{\"RestaurantId\":2,\"AllRoomsSavegame\":{\"AllRooms\":[" + rooms + "]},\"AllAreaStaffSavegame\":{\"AllAreaStaffSavegames\":[]}," +
            "\"TableCollectionSavegame\":{\"Tables\":[" + tables + "]}}]}}"))["RestaurantCollectionSavegame"]["RestaurantSavegames"].AsList()[1];

    [Fact]
    public void The_alpine_restaurant_grows_by_milestones_components_a_fourth_entertainment_room_and_six_outside_tables()
    {
        var alpine = Alpine(string.Join(",", Table(0), Table(1), Table(2)), string.Join(",", Room(5), Room(4), Room(7)));

        var rooms = alpine["AllRoomsSavegame"]["AllRooms"].AsList();
        // Only the first three rooms came from the input; the added one has the full set 0 to 5
        // and is checked separately.
        Assert.All(rooms.Take(3), r => Assert.Equal([0, 3, 4, 5], r["MilestoneCollectionSavegame"]["Objectives"].Select(o => o.Get<int>("ObjectiveId"))));
        // The room of type 5 gains components 10, 11 and 12 behind its existing component 1.
        Assert.Equal([1, 10, 11, 12], rooms[0]["AllUpgradeableComponentSavegames"].Select(c => c.Get<int>("ComponentId")));
        // Swapping just the milestone text in the input record means everything else in room type
        // 4, its single component included, must be unchanged.
        MigrationAssert.Equal(Room(4).Replace(OldMilestones, """{"Objectives":[{"ObjectiveId":0,"IsCompleted":true,"IsClaimed":true},""" +
            """{"ObjectiveId":3,"IsCompleted":false,"IsClaimed":false},{"ObjectiveId":4,"IsCompleted":false,"IsClaimed":false},""" +
            """{"ObjectiveId":5,"IsCompleted":false,"IsClaimed":false}]}"""), rooms[1]);
        var entertainment4 = rooms[^1];
        Assert.Equal(12, entertainment4.Get<int>("AreaType"));
        Assert.False(entertainment4.Get<bool>("IsUnlocked"));
        Assert.Equal(14, entertainment4["AllUpgradeableComponentSavegames"].Count());
        Assert.Equal(Enumerable.Range(0, 6), entertainment4["MilestoneCollectionSavegame"]["Objectives"].Select(o => o.Get<int>("ObjectiveId")));
        MigrationAssert.Equal("""{"AllAreaStaffSavegames":[{"StaffType":8,"CurrentStaffCount":0}]}""", alpine["AllAreaStaffSavegame"]);
        var tables = alpine["TableCollectionSavegame"]["Tables"].AsList();
        // Three tables grow to nine, and all six new ones are of type 2, placed after the existing
        // tables.
        Assert.Equal([0, 1, 2, 2, 2, 2, 2, 2, 2], tables.Select(t => t.Get<int>("TableType")));
        // New tables are locked, have ten components and receive all six milestones, whereas old
        // tables only gain the later three.
        Assert.All(tables.Skip(3), t =>
        {
            Assert.False(t.Get<bool>("IsUnlocked"));
            Assert.Equal(10, t["AllUpgradeableComponentSavegames"].Count());
            Assert.Equal(Enumerable.Range(0, 6), t["MilestoneCollectionSavegame"]["Objectives"].Select(o => o.Get<int>("ObjectiveId")));
        });
    }

    /// <summary>
    /// AreaType 12 is the room the migration adds itself, so finding it beforehand must end in an
    /// exception and not in a second copy.
    /// </summary>
    [Fact]
    public void An_alpine_restaurant_that_already_has_its_fourth_entertainment_room_fails() =>
        Assert.Throws<MigrationException>(() => Alpine(string.Join(",", Table(0), Table(1)), Room(12)));
}
