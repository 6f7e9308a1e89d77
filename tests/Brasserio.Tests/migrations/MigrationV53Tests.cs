/*
 * Runs migrations 53 and 55 through one theory, since both expand a single restaurant in the same
 * way and differ in the target id and the added components. Each case holds two restaurants with
 * identical content: restaurant 0 must come out unchanged, and the target must gain milestones,
 * components and tables.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV53Tests
{
    private const string OldMilestones = """{"Objectives":[{"ObjectiveId":0,"IsCompleted":true,"IsClaimed":true}]}""";

    private static string Table(int type) =>
        "{\"TableType\":" + type + ",\"IsUnlocked\":true,\"AllUpgradeableComponentSavegames\":[],\"MilestoneCollectionSavegame\":" + OldMilestones + "}";

    private static string Room(int areaType) =>
        "{\"AreaType\":" + areaType + ",\"IsUnlocked\":true,\"AllUpgradeableComponentSavegames\":[],\"MilestoneCollectionSavegame\":" + OldMilestones + "}";

    /// <summary>
    /// A fragment without outer braces, so that it can follow any RestaurantId. The room order 8,
    /// 6, 11, 5 fixes the indexes 0 to 3 used in the assertions.
    /// </summary>
    private static readonly string Restaurant = "\"AllRoomsSavegame\":{\"AllRooms\":[" + string.Join(",", Room(8), Room(6), Room(11), Room(5)) + "]}," +
        "\"TableCollectionSavegame\":{\"Tables\":[" + string.Join(",", Table(0), Table(1), Table(2)) + "]}";

    /// <summary>
    /// Each row gives the migration, the target id, and the component ids expected in the rooms of
    /// area 8 and area 11. An empty array means that the area gains nothing.
    /// </summary>
    public static TheoryData<IMigration, int, int[], int[]> Expansions => new()
    {
        { new MigrationV53(), 3, [19], [15, 16] },
        { new MigrationV55(), 4, [19, 20], [] },
    };

    [Theory]
    [MemberData(nameof(Expansions))]
    public void The_target_restaurant_gains_milestones_components_and_two_big_and_two_outside_tables(IMigration migration, int restaurantId,
        int[] bathroom, int[] entertainment3)
    {
        var data = migration.Migrate(new JsonMigrationObject("{\"RestaurantCollectionSavegame\":{\"RestaurantSavegames\":[" +
            "{\"RestaurantId\":0," + Restaurant + "},{\"RestaurantId\":" + restaurantId + "," + Restaurant + "}]}}"));

        var restaurants = data["RestaurantCollectionSavegame"]["RestaurantSavegames"].AsList();
        // The same content under another id must stay as it was, which shows that the migration
        // selects by RestaurantId.
        MigrationAssert.Equal("{\"RestaurantId\":0," + Restaurant + "}", restaurants[0]);
        var target = restaurants[1];
        var rooms = target["AllRoomsSavegame"]["AllRooms"].AsList();
        Assert.Equal(bathroom, rooms[0]["AllUpgradeableComponentSavegames"].Select(c => c.Get<int>("ComponentId")));
        Assert.Equal([6, 7], rooms[1]["AllUpgradeableComponentSavegames"].Select(c => c.Get<int>("ComponentId")));
        Assert.Equal(entertainment3, rooms[2]["AllUpgradeableComponentSavegames"].Select(c => c.Get<int>("ComponentId")));
        Assert.Empty(rooms[3]["AllUpgradeableComponentSavegames"]);
        var tables = target["TableCollectionSavegame"]["Tables"].AsList();
        // Rooms and input tables held only objective 0 and gain 3, 4 and 5; the gap at 1 and 2
        // stays. Locked tables are left out because they are new and get a full set.
        Assert.All(rooms.Concat(tables.Where(t => t.Get<bool>("IsUnlocked"))), r =>
            Assert.Equal([0, 3, 4, 5], r["MilestoneCollectionSavegame"]["Objectives"].Select(o => o.Get<int>("ObjectiveId"))));
        // The input 0, 1, 2 gains two tables of type 1 behind the existing one and two of type 2
        // at the end.
        Assert.Equal([0, 1, 1, 1, 2, 2, 2], tables.Select(t => t.Get<int>("TableType")));
        Assert.All(tables.Where(t => !t.Get<bool>("IsUnlocked")), t =>
        {
            Assert.Equal(10, t["AllUpgradeableComponentSavegames"].Count());
            // New tables start with the complete objectives 0 to 5, unlike the input tables
            // checked above.
            Assert.Equal(Enumerable.Range(0, 6), t["MilestoneCollectionSavegame"]["Objectives"].Select(o => o.Get<int>("ObjectiveId")));
        });
    }
}
