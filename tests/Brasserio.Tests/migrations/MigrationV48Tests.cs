/*
 * Runs migration 48 once on a hand-built savegame and checks rooms, staff, tables and star
 * missions in the result. Table and Room supply JSON pieces that Migrated joins into two normal
 * restaurants and one event restaurant. Restaurant 1 is written before restaurant 0, so the diner
 * sits at index 1 of the list.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV48Tests
{
    /// <summary>
    /// Holds objective 5 alone, so the expected list 5, 6, 7, 8 shows that new objectives are
    /// appended and that the missing 0 to 4 are not filled in.
    /// </summary>
    private const string OldMilestones = """{"Objectives":[{"ObjectiveId":5,"IsCompleted":true,"IsClaimed":true}]}""";
    /// <summary>
    /// Mission 0 is already completed, which lets the test see that existing progress survives when
    /// 10 to 14 are added.
    /// </summary>
    private const string StarMissions = """{"Objectives":[{"ObjectiveId":0,"IsCompleted":true,"IsClaimed":false}]}""";

    private static string Table(int type) =>
        "{\"TableType\":" + type + ",\"IsUnlocked\":true,\"AllUpgradeableComponentSavegames\":[],\"MilestoneCollectionSavegame\":" + OldMilestones + "}";

    private static string Room(int areaType) =>
        "{\"AreaType\":" + areaType + ",\"IsUnlocked\":true,\"AllUpgradeableComponentSavegames\":[],\"MilestoneCollectionSavegame\":" + OldMilestones + "}";

    private static JsonMigrationObject Migrated() =>
        new MigrationV48().Migrate(new JsonMigrationObject("{\"RestaurantCollectionSavegame\":{\"RestaurantSavegames\":[" +
            "{\"RestaurantId\":1,\"StarMissionCollectionSavegame\":" + StarMissions + "}," +
            "{\"RestaurantId\":0,\"AllRoomsSavegame\":{\"AllRooms\":[" + Room(8) + "," + Room(10) + "]},\"AllAreaStaffSavegame\":{\"AllAreaStaffSavegames\":[]}," +
            "\"TableCollectionSavegame\":{\"Tables\":[" + string.Join(",", Table(0), Table(1), Table(2)) + "]},\"StarMissionCollectionSavegame\":" + StarMissions + "}]}," +
            "\"EventRestaurantCollectionSavegame\":{\"EventRestaurantSavegames\":[{\"RestaurantSavegame\":{\"RestaurantId\":1000,\"StarMissionCollectionSavegame\":" + StarMissions + "}}]}}"));

    [Fact]
    public void The_diner_grows_and_every_restaurant_gains_star_missions_10_to_14()
    {
        var data = Migrated();

        var restaurants = data["RestaurantCollectionSavegame"]["RestaurantSavegames"].AsList();
        var diner = restaurants[1];
        var rooms = diner["AllRoomsSavegame"]["AllRooms"].AsList();
        // Take(2) limits the check to the two rooms from the input, because the migration also
        // adds a room at the end.
        Assert.All(rooms.Take(2), r => Assert.Equal([5, 6, 7, 8], r["MilestoneCollectionSavegame"]["Objectives"].Select(o => o.Get<int>("ObjectiveId"))));
        Assert.Equal([18, 19, 20, 21, 22], rooms[0]["AllUpgradeableComponentSavegames"].Select(c => c.Get<int>("ComponentId")));
        Assert.Equal([10, 11], rooms[1]["AllUpgradeableComponentSavegames"].Select(c => c.Get<int>("ComponentId")));
        var entertainment3 = rooms[^1];
        Assert.Equal(11, entertainment3.Get<int>("AreaType"));
        // Thirteen components are expected, with only the first and the tenth starting at level 1.
        Assert.Equal([1, 0, 0, 0, 0, 0, 0, 0, 0, 1, 0, 0, 0], entertainment3["AllUpgradeableComponentSavegames"].Select(c => c.Get<int>("Level")));
        MigrationAssert.Equal("""{"AllAreaStaffSavegames":[{"StaffType":7,"CurrentStaffCount":0}]}""", diner["AllAreaStaffSavegame"]);
        var tables = diner["TableCollectionSavegame"]["Tables"].AsList();
        // From the input 0, 1, 2 the diner gains two tables of type 1 and four of type 2, grouped
        // by type.
        Assert.Equal([0, 1, 1, 1, 2, 2, 2, 2, 2], tables.Select(t => t.Get<int>("TableType")));
        // Input tables are all unlocked, so the locked filter selects the added ones, which carry
        // the full set 0 to 8.
        Assert.All(tables.Where(t => !t.Get<bool>("IsUnlocked")), t =>
            Assert.Equal(Enumerable.Range(0, 9), t["MilestoneCollectionSavegame"]["Objectives"].Select(o => o.Get<int>("ObjectiveId"))));
        // Appending the event restaurant puts all three star mission collections through the same
        // assertions.
        var starCollections = restaurants.Append(data["EventRestaurantCollectionSavegame"]["EventRestaurantSavegames"].AsList()[0]["RestaurantSavegame"])
            .Select(r => r["StarMissionCollectionSavegame"]["Objectives"].AsList());
        Assert.All(starCollections, missions =>
        {
            Assert.Equal([0, 10, 11, 12, 13, 14], missions.Select(m => m.Get<int>("ObjectiveId")));
            Assert.True(missions[0].Get<bool>("IsCompleted"));
        });
    }
}
