/*
 * Exercises MigrationV40, which extends restaurant 1 with milestones, components, a room, a staff
 * entry and tables. Table and Room build records in the older form, Migrated sets them beside an
 * unrelated restaurant 0 and runs the migration, and Chinese picks restaurant 1 out of the result.
 * The tests then separate old records from added ones by position or by their locked state.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV40Tests
{
    /// <summary>
    /// Id 2 is left out on purpose of the check: the result 0, 1, 3, 4, 5 shows that fixed ids are
    /// appended and gaps are not filled.
    /// </summary>
    private const string OldMilestones = """{"Objectives":[{"ObjectiveId":0,"IsCompleted":true,"IsClaimed":true},{"ObjectiveId":1,"IsCompleted":false,"IsClaimed":false}]}""";

    /// <summary>
    /// Old tables are unlocked, and the added ones are expected locked, so IsUnlocked tells them
    /// apart afterwards.
    /// </summary>
    private static string Table(int type) =>
        "{\"TableType\":" + type + ",\"IsUnlocked\":true,\"AllUpgradeableComponentSavegames\":[],\"MilestoneCollectionSavegame\":" + OldMilestones + "}";

    private static string Room(int areaType) =>
        "{\"AreaType\":" + areaType + ",\"IsUnlocked\":true,\"AllUpgradeableComponentSavegames\":[{\"ComponentId\":1,\"Level\":3}],\"MilestoneCollectionSavegame\":" + OldMilestones + "}";

    /// <summary>
    /// It has a room of type 8 like the other restaurant but no tables or staff, so a change that
    /// reached beyond restaurant 1 would show in the comparison below.
    /// </summary>
    private static readonly string Diner = "{\"RestaurantId\":0,\"AllRoomsSavegame\":{\"AllRooms\":[" + Room(8) + "]}}";

    private static JsonMigrationObject Migrated(string chineseTables, string chineseRooms) =>
        new MigrationV40().Migrate(new JsonMigrationObject("{\"RestaurantCollectionSavegame\":{\"RestaurantSavegames\":[" + Diner + "," +
            "{\"RestaurantId\":1,\"AllRoomsSavegame\":{\"AllRooms\":[" + chineseRooms + "]}," +
            "\"AllAreaStaffSavegame\":{\"AllAreaStaffSavegames\":[]},\"TableCollectionSavegame\":{\"Tables\":[" + chineseTables + "]}}]}}"));

    /// <summary>
    /// Relies on Migrated writing restaurant 1 second and on the migration keeping that order.
    /// </summary>
    private static JsonMigrationObject Chinese(JsonMigrationObject data) => data["RestaurantCollectionSavegame"]["RestaurantSavegames"].AsList()[1];

    [Fact]
    public void Old_rooms_and_tables_gain_milestones_3_to_5_and_rooms_their_new_components()
    {
        var data = Migrated(string.Join(",", Table(0), Table(1), Table(2)), string.Join(",", Room(8), Room(7)));

        var chinese = Chinese(data);
        var rooms = chinese["AllRoomsSavegame"]["AllRooms"].AsList();
        var tables = chinese["TableCollectionSavegame"]["Tables"].AsList();
        // Take(2) limits the check to the two rooms passed in, because the added room follows them
        // and has six milestones instead of five.
        Assert.All(rooms.Take(2).Concat(tables.Where(t => t.Get<bool>("IsUnlocked"))), r => Assert.Equal([0, 1, 3, 4, 5],
            r["MilestoneCollectionSavegame"]["Objectives"].Select(o => o.Get<int>("ObjectiveId"))));
        // Objective 0 was completed before, so existing progress has to survive the extension.
        Assert.True(rooms[0]["MilestoneCollectionSavegame"]["Objectives"].AsList()[0].Get<bool>("IsCompleted"));
        // The room of type 8 gains components 13 to 18 after its old one, while the room of type 7
        // keeps just its single component.
        Assert.Equal([1, 13, 14, 15, 16, 17, 18], rooms[0]["AllUpgradeableComponentSavegames"].Select(c => c.Get<int>("ComponentId")));
        Assert.Single(rooms[1]["AllUpgradeableComponentSavegames"]);
        MigrationAssert.Equal(Diner, data["RestaurantCollectionSavegame"]["RestaurantSavegames"].AsList()[0]);
    }

    [Fact]
    public void A_locked_fourth_entertainment_room_an_entertainer_and_eight_tables_join_with_six_milestones_each()
    {
        var chinese = Chinese(Migrated(string.Join(",", Table(0), Table(1), Table(2)), Room(1)));

        var rooms = chinese["AllRoomsSavegame"]["AllRooms"].AsList();
        var entertainment4 = rooms[^1];
        Assert.Equal(12, entertainment4.Get<int>("AreaType"));
        Assert.False(entertainment4.Get<bool>("IsUnlocked"));
        // Three components at level 1 and ten at level 0 make 13 in total.
        Assert.Equal([1, 1, 1, .. Enumerable.Repeat(0, 10)], entertainment4["AllUpgradeableComponentSavegames"].Select(c => c.Get<int>("Level")));
        Assert.Equal(Enumerable.Range(0, 6), entertainment4["MilestoneCollectionSavegame"]["Objectives"].Select(o => o.Get<int>("ObjectiveId")));
        MigrationAssert.Equal("""{"AllAreaStaffSavegames":[{"StaffType":8,"CurrentStaffCount":0}]}""", chinese["AllAreaStaffSavegame"]);

        var tables = chinese["TableCollectionSavegame"]["Tables"].AsList();
        // Three tables go in and eleven come out: two more of type 1 and six more of type 2. Each
        // new table sits behind the existing one of its type, not at the end of the list.
        Assert.Equal([0, 1, 1, 1, 2, 2, 2, 2, 2, 2, 2], tables.Select(t => t.Get<int>("TableType")));
        // The three old tables are now at indexes 0, 1 and 4, which are the unlocked ones.
        Assert.Equal([true, true, false, false, true, false, false, false, false, false, false], tables.Select(t => t.Get<bool>("IsUnlocked")));
        Assert.All(tables.Where(t => !t.Get<bool>("IsUnlocked")), t =>
        {
            Assert.Equal(Enumerable.Range(0, 6), t["MilestoneCollectionSavegame"]["Objectives"].Select(o => o.Get<int>("ObjectiveId")));
            Assert.Equal(10, t["AllUpgradeableComponentSavegames"].Count());
        });
    }

    /// <summary>
    /// Only the table of type 0 is missing. The migration requires it even though the test above
    /// sees no table of that type added.
    /// </summary>
    [Fact]
    public void A_chinese_restaurant_without_a_small_table_fails_although_none_is_added() =>
        Assert.Throws<MigrationException>(() => Migrated(string.Join(",", Table(1), Table(2)), Room(1)));
}
