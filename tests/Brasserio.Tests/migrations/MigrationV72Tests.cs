/*
 * Checks what MigrationV72 does to restaurant 2: extra components in two room types, further
 * milestones in its rooms, and two locked tables placed inside the table list. The helpers build a
 * savegame with that one restaurant from lists of rooms and tables, so each test chooses only the
 * types that matter to it.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV72Tests
{
    private const string Objectives = "{\"Objectives\":[]}";

    /// <summary>
    /// Each room starts with component 1 and no objectives, so whatever else appears afterwards was
    /// added by the migration.
    /// </summary>
    private static string Room(int areaType) =>
        "{\"AreaType\":" + areaType + ",\"AllUpgradeableComponentSavegames\":[{\"ComponentId\":1,\"Level\":2}],\"MilestoneCollectionSavegame\":" + Objectives + "}";

    /// <summary>
    /// Stored tables are unlocked, which is how the test tells them from the locked ones the
    /// migration inserts.
    /// </summary>
    private static string Table(int type) => "{\"TableType\":" + type + ",\"IsUnlocked\":true,\"MilestoneCollectionSavegame\":" + Objectives + "}";

    private static JsonMigrationObject Savegame(string rooms, string tables) => new(
        "{\"RestaurantCollectionSavegame\":{\"RestaurantSavegames\":[{\"RestaurantId\":2,\"AllRoomsSavegame\":{\"AllRooms\":[" + rooms + "]}," +
        "\"TableCollectionSavegame\":{\"Tables\":[" + tables + "]}}]}}");

    [Fact]
    public void The_alpine_kitchen_and_bar_gain_components_and_two_locked_big_tables_follow_the_big_ones()
    {
        var data = new MigrationV72().Migrate(Savegame(string.Join(",", Room(3), Room(11), Room(4)), string.Join(",", Table(0), Table(1), Table(2))));

        var alpine = data["RestaurantCollectionSavegame"]["RestaurantSavegames"].AsList()[0];
        var rooms = alpine["AllRoomsSavegame"]["AllRooms"].AsList();
        // Room type 3 gains component 13, type 11 gains 15 and 16, and type 4 gains none.
        Assert.Equal([1, 13], rooms[0]["AllUpgradeableComponentSavegames"].Select(c => c.Get<int>("ComponentId")));
        Assert.Equal([1, 15, 16], rooms[1]["AllUpgradeableComponentSavegames"].Select(c => c.Get<int>("ComponentId")));
        Assert.Equal([1], rooms[2]["AllUpgradeableComponentSavegames"].Select(c => c.Get<int>("ComponentId")));
        Assert.All(rooms, r => Assert.Equal([6, 7, 8], r["MilestoneCollectionSavegame"]["Objectives"].Select(o => o.Get<int>("ObjectiveId"))));
        var tables = alpine["TableCollectionSavegame"]["Tables"].AsList();
        // Types 0, 1, 2 become 0, 1, 1, 1, 2: the new tables go right behind the stored one of
        // type 1, not to the end.
        Assert.Equal([0, 1, 1, 1, 2], tables.Select(t => t.Get<int>("TableType")));
        Assert.Equal([true, true, false, false, true], tables.Select(t => t.Get<bool>("IsUnlocked")));
        // Index 2 is the first inserted table; it carries the full set of objectives 0 to 8.
        Assert.Equal(Enumerable.Range(0, 9), tables[2]["MilestoneCollectionSavegame"]["Objectives"].Select(o => o.Get<int>("ObjectiveId")));
    }

    /// <summary>
    /// In the first case the restaurant already has a room of type 13, which it otherwise receives
    /// only from the later MigrationV76. In the second both tables are of type 1, so there is none
    /// of type 0.
    /// </summary>
    [Theory]
    [InlineData(13, 0)]
    [InlineData(3, 1)]
    public void A_delivery_room_or_a_table_list_without_a_small_table_fails(int areaType, int tableType) =>
        Assert.ThrowsAny<MigrationException>(() => new MigrationV72().Migrate(Savegame(Room(areaType), string.Join(",", Table(tableType), Table(1)))));
}
