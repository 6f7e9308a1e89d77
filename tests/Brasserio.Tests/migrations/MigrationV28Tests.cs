/*
 * Checks that MigrationV28 appends a locked restaurant 3 with fixed starting values, unless the
 * savegame already holds one. Migrated wraps the given restaurant records in a savegame, runs the
 * migration at the fixture's time and hands back the restaurant list.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV28Tests
{
    private static List<JsonMigrationObject> Migrated(string restaurants) =>
        new MigrationV28(MigrationFixture.Time).Migrate(new JsonMigrationObject(
            "{\"RestaurantCollectionSavegame\":{\"CurrentRestaurantId\":1,\"RestaurantSavegames\":[" + restaurants + "]}}"))
            ["RestaurantCollectionSavegame"]["RestaurantSavegames"].AsList();

    [Fact]
    public void A_fresh_locked_greek_taverna_follows_the_others()
    {
        var restaurants = Migrated("""{"RestaurantId":0},{"RestaurantId":1},{"RestaurantId":2}""");

        var taverna = restaurants[^1];
        Assert.Equal(3, taverna.Get<int>("RestaurantId"));
        Assert.False(taverna.Get<bool>("IsUnlocked"));
        // As .NET ticks of 100 nanoseconds, 342000000000 is 34,200 seconds, or nine and a half
        // hours into day 0.
        MigrationAssert.Equal("""{"GameTimeTicks":342000000000,"TotalDays":0}""", taverna["GameTimeSavegame"]);
        MigrationAssert.Equal("""{"Amount":224}""", taverna["CashSavegame"]);
        Assert.Equal([1, 1, 1, 1, 0, 0, 0, 0], taverna["AllAreaStaffSavegame"]["AllAreaStaffSavegames"].Select(s => s.Get<int>("CurrentStaffCount")));
        var tables = taverna["TableCollectionSavegame"]["Tables"].AsList();
        Assert.Equal(20, tables.Count);
        Assert.Equal([true, .. Enumerable.Repeat(false, 19)], tables.Select(t => t.Get<bool>("IsUnlocked")));
        var rooms = taverna["AllRoomsSavegame"]["AllRooms"].AsList();
        // Twelve rooms, of which the last four are locked; the rooms at positions 0 and 6 exist
        // but have no components.
        Assert.Equal([.. Enumerable.Repeat(true, 8), false, false, false, false], rooms.Select(r => r.Get<bool>("IsUnlocked")));
        Assert.Empty(rooms[0]["AllUpgradeableComponentSavegames"]);
        Assert.Empty(rooms[6]["AllUpgradeableComponentSavegames"]);
        var bathroom = rooms[7]["AllUpgradeableComponentSavegames"].AsList();
        Assert.Equal(18, bathroom.Count);
        // The 18 components are filtered by level, so this also shows that none besides 1 and 9
        // starts at level 1.
        Assert.Equal([1, 9], bathroom.Where(c => c.Get<int>("Level") == 1).Select(c => c.Get<int>("ComponentId")));
        Assert.Equal(Enumerable.Range(0, 22), taverna["MissionCollectionSavegame"]["Objectives"].Select(o => o.Get<int>("MissionId")));
    }

    /// <summary>
    /// The held record sits in the middle of the list. The result 0, 3, 1 shows that nothing is
    /// appended and that the list is not sorted by id.
    /// </summary>
    [Fact]
    public void A_savegame_that_already_holds_the_greek_taverna_keeps_its_one_record() =>
        Assert.Equal([0, 3, 1], Migrated("""{"RestaurantId":0},{"RestaurantId":3},{"RestaurantId":1}""").Select(r => r.Get<int>("RestaurantId")));
}
