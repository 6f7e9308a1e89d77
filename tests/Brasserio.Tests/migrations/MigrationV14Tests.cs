/*
 * Checks how version 14 turns a savegame with one restaurant into a collection of two. The ten
 * restaurant records at the root must move into the first entry unchanged, while the second entry
 * is built from fixed starting values. Migrated runs the migration on a new document at each call
 * and Chinese picks the second entry from it, so a test may change what it gets without affecting
 * the others.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV14Tests
{
    /// <summary>
    /// The ten records that move, written as bare properties without outer braces. The same text
    /// can then be placed in the root of the old document and, behind a RestaurantId, in the
    /// expected entry. No comma may stand at either end, since the users of the text add their own.
    /// </summary>
    private const string Restaurant = """
        "GameTimeSavegame":{"GameTimeTicks":432000000000,"TotalDays":3},
        "CashSavegame":{"Amount":5120.5},
        "IdleSavegame":{"OfflineSeconds":120},
        "StarsSavegame":{"GainedExperience":40},
        "AllAreaStaffSavegame":{"AllAreaStaffSavegames":[{"StaffType":1,"CurrentStaffCount":2}]},
        "TableCollectionSavegame":{"Tables":[{"IsUnlocked":true,"AllUpgradeableComponentSavegames":[],"TableType":0}]},
        "AllRoomsSavegame":{"AllRooms":[{"AreaType":4,"IsUnlocked":true,"AllUpgradeableComponentSavegames":[]}]},
        "MissionCollectionSavegame":{"MissionSavegames":[{"MissionId":0,"IsCompleted":true,"IsClaimed":true}]},
        "MarketingCampaignSavegame":{"ActiveMarketingCampaignId":2},
        "AdCampaignSavegame":{"StartsAt":"0001-01-01T00:00:00","EndsAt":"0001-01-01T00:00:00"}
        """;

    /// <summary>
    /// Gems and metadata stand before and after the moving records and must stay at the root.
    /// </summary>
    private static JsonMigrationObject Migrated() =>
        new MigrationV14().Migrate(new JsonMigrationObject("{\"GemSavegame\":{\"Amount\":25}," + Restaurant + ",\"MetaSavegame\":{}}"));

    /// <summary>
    /// Relies on the order of the entries, 0 then 1, which the test below checks.
    /// </summary>
    private static JsonMigrationObject Chinese() => Migrated()["RestaurantCollectionSavegame"]["RestaurantSavegames"].AsList()[1];

    [Fact]
    public void The_single_restaurant_moves_unchanged_into_the_diner_which_is_the_current_restaurant()
    {
        var data = Migrated();

        // The names are compared in order: the ten records are gone from the root, the two others
        // keep their order and the collection comes last.
        Assert.Equal(["GemSavegame", "MetaSavegame", "RestaurantCollectionSavegame"], data.Select(p => p.PropertyName));
        var collection = data["RestaurantCollectionSavegame"];
        Assert.Equal(0, collection.Get<int>("CurrentRestaurantId"));
        var restaurants = collection["RestaurantSavegames"].AsList();
        Assert.Equal([0, 1], restaurants.Select(r => r.Get<int>("RestaurantId")));
        // The expected entry reuses the input text, so any value altered on the move, such as the
        // cash of 5120.5, fails here.
        MigrationAssert.Equal("{\"RestaurantId\":0," + Restaurant + "}", restaurants[0]);
    }

    [Fact]
    public void The_chinese_restaurant_starts_fresh_at_half_past_nine_of_day_0_with_224_cash()
    {
        var chinese = Chinese();

        // The new restaurant must have the same ten records as the moved one, behind its id, since
        // later migrations read both entries alike.
        Assert.Equal(["RestaurantId", "GameTimeSavegame", "CashSavegame", "IdleSavegame", "StarsSavegame", "AllAreaStaffSavegame",
            "TableCollectionSavegame", "AllRoomsSavegame", "MissionCollectionSavegame", "MarketingCampaignSavegame", "AdCampaignSavegame"],
            chinese.Select(p => p.PropertyName));
        // A second has 10,000,000 ticks, so 342,000,000,000 ticks are 34,200 seconds, or 9.5
        // hours: half past nine.
        MigrationAssert.Equal("""{"GameTimeTicks":342000000000,"TotalDays":0}""", chinese["GameTimeSavegame"]);
        MigrationAssert.Equal("""{"Amount":224}""", chinese["CashSavegame"]);
        MigrationAssert.Equal("""{"OfflineSeconds":0}""", chinese["IdleSavegame"]);
        MigrationAssert.Equal("""{"GainedExperience":0}""", chinese["StarsSavegame"]);
        MigrationAssert.Equal("""{"ActiveMarketingCampaignId":-1}""", chinese["MarketingCampaignSavegame"]);
        MigrationAssert.Equal("""{"StartsAt":"0001-01-01T00:00:00","EndsAt":"0001-01-01T00:00:00"}""", chinese["AdCampaignSavegame"]);
        // Staff types 1 to 4 start with one member each and type 5 with none, yet type 5 still has
        // an entry.
        MigrationAssert.Equal("""
            {"AllAreaStaffSavegames":[{"StaffType":1,"CurrentStaffCount":1},{"StaffType":2,"CurrentStaffCount":1},
              {"StaffType":3,"CurrentStaffCount":1},{"StaffType":4,"CurrentStaffCount":1},{"StaffType":5,"CurrentStaffCount":0}]}
            """, chinese["AllAreaStaffSavegame"]);
        var missions = chinese["MissionCollectionSavegame"]["MissionSavegames"].AsList();
        // Ids 0 to 21, in order and without gaps.
        Assert.Equal(Enumerable.Range(0, 22), missions.Select(m => m.Get<int>("MissionId")));
        Assert.All(missions, m => Assert.False(m.Get<bool>("IsCompleted") || m.Get<bool>("IsClaimed")));
    }

    [Fact]
    public void The_chinese_restaurant_has_eight_tables_of_which_only_the_first_small_one_is_unlocked()
    {
        var tables = Chinese()["TableCollectionSavegame"]["Tables"].AsList();

        // Two tables of type 0, four of type 1 and two of type 2. The arrays below follow the same
        // order, so index 0 is the first small table.
        Assert.Equal([0, 0, 1, 1, 1, 1, 2, 2], tables.Select(t => t.Get<int>("TableType")));
        Assert.Equal([true, false, false, false, false, false, false, false], tables.Select(t => t.Get<bool>("IsUnlocked")));
        // Type 0 has seven components; the other two types have eight.
        Assert.Equal([7, 7, 8, 8, 8, 8, 8, 8], tables.Select(t => t["AllUpgradeableComponentSavegames"].Count()));
        MigrationAssert.Equal("""
            {"TableType":0,"IsUnlocked":true,"AllUpgradeableComponentSavegames":[
              {"ComponentId":1,"Level":1},{"ComponentId":2,"Level":1},{"ComponentId":3,"Level":1},{"ComponentId":4,"Level":1},
              {"ComponentId":5,"Level":0},{"ComponentId":6,"Level":0},{"ComponentId":7,"Level":0}]}
            """, tables[0]);
        // Each table owns its components: upgrading one must not upgrade its neighbour.
        tables[2]["AllUpgradeableComponentSavegames"].AsList()[0].Set("Level", 5);
        // Tables 2 and 3 are both of type 1, so a component list shared per type would show the 5
        // here instead of the starting level 1.
        Assert.Equal(1, tables[3]["AllUpgradeableComponentSavegames"].AsList()[0].Get<int>("Level"));
    }

    [Fact]
    public void The_chinese_restaurant_has_nine_rooms_with_the_bathroom_and_the_bar_locked()
    {
        var rooms = Chinese()["AllRoomsSavegame"]["AllRooms"].AsList();

        // Area types run from 1 to 9 in list order, so an index is the area type less one: the two
        // locked rooms at indices 7 and 8 are areas 8 and 9.
        Assert.Equal(Enumerable.Range(1, 9), rooms.Select(r => r.Get<int>("AreaType")));
        Assert.Equal([true, true, true, true, true, true, true, false, false], rooms.Select(r => r.Get<bool>("IsUnlocked")));
        // Two rooms, areas 1 and 7, have no components but still carry an empty array, as Count
        // reads the node in every room.
        Assert.Equal([0, 4, 8, 2, 8, 4, 0, 9, 7], rooms.Select(r => r["AllUpgradeableComponentSavegames"].Count()));
        // A locked room can already hold components above level 0: area 8 starts with components 1
        // and 3 at level 1. Its nine entries match the count at index 7 above.
        MigrationAssert.Equal("""
            {"AreaType":8,"IsUnlocked":false,"AllUpgradeableComponentSavegames":[
              {"ComponentId":1,"Level":1},{"ComponentId":2,"Level":0},{"ComponentId":3,"Level":1},{"ComponentId":4,"Level":0},
              {"ComponentId":5,"Level":0},{"ComponentId":6,"Level":0},{"ComponentId":7,"Level":0},{"ComponentId":8,"Level":0},
              {"ComponentId":9,"Level":0}]}
            """, rooms[7]);
    }
}
