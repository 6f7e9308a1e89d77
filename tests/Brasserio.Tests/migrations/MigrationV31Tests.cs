/*
 * Checks how MigrationV31 extends restaurant 0, the diner, with tables, room components, a room
 * and a staff record, while other restaurants stay as they are. The helpers build small JSON
 * records, Savegame assembles them into a full input, and Diner finds the migrated restaurant
 * again. The last test covers inputs that the migration rejects with a MigrationException.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV31Tests
{
    /// <summary>
    /// The component list is empty so that stored tables can be told from added ones, which come
    /// with components.
    /// </summary>
    private static string Table(int type, bool unlocked = true) =>
        $$"""{"TableType":{{type}},"IsUnlocked":{{(unlocked ? "true" : "false")}},"AllUpgradeableComponentSavegames":[]}""";

    private static string Room(int areaType) => $$"""{"AreaType":{{areaType}},"IsUnlocked":true,"AllUpgradeableComponentSavegames":[{"ComponentId":1,"Level":2}]}""";

    /// <summary>
    /// The diner stands second, behind a restaurant with a marker, so a migration that took the
    /// first entry instead of looking for RestaurantId 0 would fail.
    /// </summary>
    private static JsonMigrationObject Savegame(string dinerTables, string dinerRooms) => new(
        "{\"RestaurantCollectionSavegame\":{\"RestaurantSavegames\":[{\"RestaurantId\":1,\"Marker\":true}," +
        "{\"RestaurantId\":0,\"AllRoomsSavegame\":{\"AllRooms\":[" + dinerRooms + "]}," +
        "\"AllAreaStaffSavegame\":{\"AllAreaStaffSavegames\":[{\"StaffType\":5,\"CurrentStaffCount\":1}]}," +
        "\"TableCollectionSavegame\":{\"Tables\":[" + dinerTables + "]}}]}}");

    private static JsonMigrationObject Diner(JsonMigrationObject data) =>
        data["RestaurantCollectionSavegame"]["RestaurantSavegames"].FirstWith("RestaurantId", 0);

    [Fact]
    public void New_small_and_big_tables_join_their_kind_and_new_outside_tables_come_last_all_locked()
    {
        var data = new MigrationV31().Migrate(Savegame(string.Join(",", Table(0), Table(0), Table(1), Table(1), Table(2)), Room(1)));

        var tables = Diner(data)["TableCollectionSavegame"]["Tables"].AsList();
        // Two, two and one tables become four, six and five. Additions go right behind the last
        // table of their type, which moves the later types back.
        Assert.Equal([0, 0, 0, 0, 1, 1, 1, 1, 1, 1, 2, 2, 2, 2, 2], tables.Select(t => t.Get<int>("TableType")));
        // The true values mark the five stored tables at their new positions 0, 1, 4, 5 and 10.
        Assert.Equal([true, true, false, false, true, true, false, false, false, false, true, false, false, false, false],
            tables.Select(t => t.Get<bool>("IsUnlocked")));
        // Positions 2 and 6 are the first added tables of types 0 and 1, while position 0 is a
        // stored table that must not gain components.
        Assert.Equal(7, tables[2]["AllUpgradeableComponentSavegames"].Count());
        Assert.Equal(8, tables[6]["AllUpgradeableComponentSavegames"].Count());
        Assert.Empty(tables[0]["AllUpgradeableComponentSavegames"]);
    }

    [Fact]
    public void Existing_rooms_gain_components_and_a_locked_second_entertainment_room_and_entertainer_follow()
    {
        // A table of type 1 is included because the migration throws without one. The rooms are
        // out of order to show that they are matched by AreaType.
        var data = new MigrationV31().Migrate(Savegame(string.Join(",", Table(0), Table(1)), string.Join(",", Room(1), Room(8), Room(7))));

        var diner = Diner(data);
        var rooms = diner["AllRoomsSavegame"]["AllRooms"].AsList();
        MigrationAssert.Equal(Room(1), rooms[0]);
        // Room 8 keeps component 1 at its stored level and gains 10 to 17 at level 0; rooms 1 and
        // 7 stay equal to their input.
        Assert.Equal([1, 10, 11, 12, 13, 14, 15, 16, 17], rooms[1]["AllUpgradeableComponentSavegames"].Select(c => c.Get<int>("ComponentId")));
        Assert.All(rooms[1]["AllUpgradeableComponentSavegames"].Skip(1), c => Assert.Equal(0, c.Get<int>("Level")));
        MigrationAssert.Equal(Room(7), rooms[2]);
        MigrationAssert.Equal("""
            {"AreaType":10,"IsUnlocked":false,"AllUpgradeableComponentSavegames":[
              {"ComponentId":1,"Level":1},{"ComponentId":2,"Level":1},{"ComponentId":3,"Level":1},{"ComponentId":4,"Level":0},
              {"ComponentId":5,"Level":0},{"ComponentId":6,"Level":0},{"ComponentId":7,"Level":0},{"ComponentId":8,"Level":0},
              {"ComponentId":9,"Level":0}]}
            """, rooms[3]);
        MigrationAssert.Equal("""{"AllAreaStaffSavegames":[{"StaffType":5,"CurrentStaffCount":1},{"StaffType":6,"CurrentStaffCount":0}]}""",
            diner["AllAreaStaffSavegame"]);
        MigrationAssert.Equal("""{"RestaurantId":1,"Marker":true}""", data["RestaurantCollectionSavegame"]["RestaurantSavegames"].AsList()[0]);
    }

    /// <summary>
    /// The first case has no table of type 1. The second has both table types but a room with
    /// AreaType 11, beyond the 10 that the migration adds.
    /// </summary>
    [Theory]
    [InlineData("""{"TableType":0,"IsUnlocked":true,"AllUpgradeableComponentSavegames":[]}""", """{"AreaType":1,"IsUnlocked":true,"AllUpgradeableComponentSavegames":[]}""")]
    [InlineData("""{"TableType":0,"IsUnlocked":true,"AllUpgradeableComponentSavegames":[]},{"TableType":1,"IsUnlocked":true,"AllUpgradeableComponentSavegames":[]}""",
        """{"AreaType":11,"IsUnlocked":true,"AllUpgradeableComponentSavegames":[]}""")]
    public void A_diner_without_a_big_table_or_with_a_room_of_a_later_kind_fails(string tables, string rooms) =>
        Assert.Throws<MigrationException>(() => new MigrationV31().Migrate(Savegame(tables, rooms)));
}
