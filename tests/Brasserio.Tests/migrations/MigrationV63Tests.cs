/*
 * Checks how migration 63 expands restaurant 1 with tables, components and milestones, and when it
 * refuses a savegame. Savegame places the given tables and rooms in restaurant 1, between two
 * marker restaurants, and Chinese fetches that restaurant again from the result. The tests vary
 * the tables and rooms to cover insertion order, existing progress and missing data.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV63Tests
{
    /// <summary>
    /// Input objectives are completed and claimed, so they can be told apart from added ones, which
    /// start open.
    /// </summary>
    private static string Objectives(params int[] ids) =>
        "{\"Objectives\":[" + string.Join(",", ids.Select(id => $$"""{"ObjectiveId":{{id}},"IsCompleted":true,"IsClaimed":true}""")) + "]}";

    private static string Table(int type) =>
        $$"""{"TableType":{{type}},"IsUnlocked":true,"AllUpgradeableComponentSavegames":[],"MilestoneCollectionSavegame":{{Objectives(0, 1, 2, 3, 4, 5)}}}""";

    /// <summary>
    /// Component 1 at level 3 marks existing progress that the migration must keep. Without
    /// objective arguments the room gets an empty list.
    /// </summary>
    private static string Room(int areaType, params int[] objectives) =>
        $$"""{"AreaType":{{areaType}},"AllUpgradeableComponentSavegames":[{"ComponentId":1,"Level":3}],"MilestoneCollectionSavegame":{{Objectives(objectives)}}}""";

    /// <summary>
    /// Restaurants 0 and 2 have no rooms or tables, so a migration that tried to expand them would
    /// not find the data it needs.
    /// </summary>
    private static JsonMigrationObject Savegame(string tables, string rooms) => new(
        "{\"RestaurantCollectionSavegame\":{\"RestaurantSavegames\":[{\"RestaurantId\":0,\"Marker\":true}," +
        "{\"RestaurantId\":1,\"AllRoomsSavegame\":{\"AllRooms\":[" + rooms + "]},\"TableCollectionSavegame\":{\"Tables\":[" + tables + "]}}," +
        "{\"RestaurantId\":2,\"Marker\":true}]}}");

    /// <summary>
    /// Looks the restaurant up by id, so the assertions do not depend on its position in the list.
    /// </summary>
    private static JsonMigrationObject Chinese(JsonMigrationObject data) =>
        data["RestaurantCollectionSavegame"]["RestaurantSavegames"].FirstWith("RestaurantId", 1);

    [Fact]
    public void Two_big_tables_join_the_big_ones_and_two_outside_tables_come_last_locked_with_all_nine_milestones()
    {
        var data = new MigrationV63().Migrate(Savegame(string.Join(",", Table(0), Table(1), Table(2)), Room(1, 0, 1, 2, 3, 4, 5)));

        var tables = Chinese(data)["TableCollectionSavegame"]["Tables"].AsList();
        // The input 0, 1, 2 becomes seven tables: two of type 1 go in directly behind the existing
        // one, and two of type 2 go to the end.
        Assert.Equal([0, 1, 1, 1, 2, 2, 2], tables.Select(t => t.Get<int>("TableType")));
        // The unlocked positions 0, 1 and 4 are the three input tables; the four added ones are
        // locked.
        Assert.Equal([true, true, false, false, true, false, false], tables.Select(t => t.Get<bool>("IsUnlocked")));
        // An input table had objectives 0 to 5 and gains 6, 7 and 8.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8], tables[0]["MilestoneCollectionSavegame"]["Objectives"].Select(o => o.Get<int>("ObjectiveId")));
        // Index 2 is the first inserted table, right behind the existing one of type 1.
        var added = tables[2];
        // Components 1 to 4 start at level 1 and components 5 to 10 at level 0, although the table
        // itself is locked.
        Assert.Equal([1, 1, 1, 1, 0, 0, 0, 0, 0, 0], added["AllUpgradeableComponentSavegames"].Select(c => c.Get<int>("Level")));
        Assert.Equal(Enumerable.Range(1, 10), added["AllUpgradeableComponentSavegames"].Select(c => c.Get<int>("ComponentId")));
        Assert.Equal(Enumerable.Range(0, 9), added["MilestoneCollectionSavegame"]["Objectives"].Select(o => o.Get<int>("ObjectiveId")));
        Assert.All(added["MilestoneCollectionSavegame"]["Objectives"], o => Assert.False(o.Get<bool>("IsCompleted") || o.Get<bool>("IsClaimed")));
    }

    [Fact]
    public void Rooms_gain_their_area_components_and_milestones_and_the_other_restaurants_stay_as_they_were()
    {
        // The three rooms cover separate cases: area 8 gains components, area 1 already has
        // objective 6, and area 7 has no objectives at all.
        var data = new MigrationV63().Migrate(Savegame(string.Join(",", Table(0), Table(1)),
            string.Join(",", Room(8, 0, 1, 2, 3, 4, 5), Room(1, 0, 1, 2, 3, 4, 5, 6), Room(7))));

        var rooms = Chinese(data)["AllRoomsSavegame"]["AllRooms"].AsList();
        Assert.Equal([1, 19, 20, 21, 22], rooms[0]["AllUpgradeableComponentSavegames"].Select(c => c.Get<int>("ComponentId")));
        // The existing component keeps level 3, and the four added ones start at 0.
        Assert.Equal([3, 0, 0, 0, 0], rooms[0]["AllUpgradeableComponentSavegames"].Select(c => c.Get<int>("Level")));
        Assert.Equal([1], rooms[1]["AllUpgradeableComponentSavegames"].Select(c => c.Get<int>("ComponentId")));
        // The input held 0 to 6, so only 7 and 8 are new; a second objective 6 would break this
        // comparison.
        Assert.Equal(Enumerable.Range(0, 9), rooms[1]["MilestoneCollectionSavegame"]["Objectives"].Select(o => o.Get<int>("ObjectiveId")));
        // A room that started empty gains just 6, 7 and 8, without the earlier objectives being
        // filled in.
        Assert.Equal([6, 7, 8], rooms[2]["MilestoneCollectionSavegame"]["Objectives"].Select(o => o.Get<int>("ObjectiveId")));
        var restaurants = data["RestaurantCollectionSavegame"]["RestaurantSavegames"].AsList();
        Assert.Equal([0, 1, 2], restaurants.Select(r => r.Get<int>("RestaurantId")));
        MigrationAssert.Equal("""{"RestaurantId":2,"Marker":true}""", restaurants[2]);
    }

    /// <summary>
    /// The insertion point is the last table of type 1, not the last of type 0: the input 1, 0
    /// becomes 1, 1, 1, 0, 2, 2.
    /// </summary>
    [Fact]
    public void When_the_last_small_table_stands_behind_the_big_ones_the_new_big_tables_still_follow_the_last_big_one()
    {
        var data = new MigrationV63().Migrate(Savegame(string.Join(",", Table(1), Table(0)), Room(1)));

        Assert.Equal([1, 1, 1, 0, 2, 2], Chinese(data)["TableCollectionSavegame"]["Tables"].Select(t => t.Get<int>("TableType")));
    }

    /// <summary>
    /// The first row has no table of type 1 to insert behind. The second has one, so its failure
    /// comes from the room with AreaType 13. ThrowsAny also accepts types derived from
    /// MigrationException.
    /// </summary>
    [Theory]
    [InlineData("""{"TableType":0,"IsUnlocked":true,"AllUpgradeableComponentSavegames":[],"MilestoneCollectionSavegame":{"Objectives":[]}}""",
        """{"AreaType":1,"AllUpgradeableComponentSavegames":[],"MilestoneCollectionSavegame":{"Objectives":[]}}""")]
    [InlineData("""{"TableType":0,"IsUnlocked":true,"AllUpgradeableComponentSavegames":[],"MilestoneCollectionSavegame":{"Objectives":[]}},{"TableType":1,"IsUnlocked":true,"AllUpgradeableComponentSavegames":[],"MilestoneCollectionSavegame":{"Objectives":[]}}""",
        """{"AreaType":13,"AllUpgradeableComponentSavegames":[],"MilestoneCollectionSavegame":{"Objectives":[]}}""")]
    public void A_chinese_restaurant_without_a_big_table_or_with_a_room_of_a_later_kind_fails(string tables, string rooms) =>
        Assert.ThrowsAny<MigrationException>(() => new MigrationV63().Migrate(Savegame(tables, rooms)));

    /// <summary>
    /// Only restaurant 0 exists here, so the lookup of the restaurant to expand must fail instead
    /// of skipping the step.
    /// </summary>
    [Fact]
    public void A_savegame_without_the_chinese_restaurant_fails() =>
        Assert.ThrowsAny<MigrationException>(() => new MigrationV63().Migrate(new JsonMigrationObject(
            """{"RestaurantCollectionSavegame":{"RestaurantSavegames":[{"RestaurantId":0}]}}""")));
}
