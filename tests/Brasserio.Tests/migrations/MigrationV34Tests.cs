/*
 * Runs MigrationV34 on a small savegame and reads back the restaurant list it leaves behind. Both
 * tests go through Migrated, which wraps the given restaurant records in the collection the
 * migration expects and returns the list in stored order.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV34Tests
{
    /// <summary>
    /// The records are spliced in as raw JSON, so a test passes them comma-separated and without
    /// the surrounding brackets.
    /// </summary>
    private static List<JsonMigrationObject> Migrated(string restaurants) =>
        new MigrationV34(MigrationFixture.Time).Migrate(new JsonMigrationObject(
            "{\"RestaurantCollectionSavegame\":{\"CurrentRestaurantId\":3,\"RestaurantSavegames\":[" + restaurants + "]}}"))
            ["RestaurantCollectionSavegame"]["RestaurantSavegames"].AsList();

    [Fact]
    public void A_fresh_locked_sakura_springs_follows_the_others_with_its_tier_and_start_cash_records_last()
    {
        // Neither input record has id 4, so the last element can only be the one the migration
        // appended.
        var sakura = Migrated("""{"RestaurantId":0},{"RestaurantId":3}""")[^1];

        Assert.Equal(4, sakura.Get<int>("RestaurantId"));
        Assert.False(sakura.Get<bool>("IsUnlocked"));
        Assert.Equal(["StatisticsSavegame", "TierSavegame", "RestaurantTierUpgradeSavegame", "AdditionalStartCashSavegame"],
            sakura.Select(p => p.PropertyName).TakeLast(4));
        MigrationAssert.Equal("""{"Tier":0}""", sakura["TierSavegame"]);
        MigrationAssert.Equal("""{"UpgradeDuration":{"StartsAt":"0001-01-01T00:00:00","EndsAt":"0001-01-01T00:00:00"},"IsRenovating":false}""",
            sakura["RestaurantTierUpgradeSavegame"]);
        MigrationAssert.Equal("""{"ReceivedAmount":0}""", sakura["AdditionalStartCashSavegame"]);
        // 2 + 8 + 10 gives 20 tables, and the comparison also fixes their order by type.
        Assert.Equal([.. Enumerable.Repeat(0, 2), .. Enumerable.Repeat(1, 8), .. Enumerable.Repeat(2, 10)],
            sakura["TableCollectionSavegame"]["Tables"].Select(t => t.Get<int>("TableType")));
        var rooms = sakura["AllRoomsSavegame"]["AllRooms"].AsList();
        Assert.Equal(12, rooms.Count);
        var entertainment4 = rooms[11]["AllUpgradeableComponentSavegames"].AsList();
        Assert.Equal(12, entertainment4.Count);
        // Of the 12 components only ids 1 and 11 start at level 1.
        Assert.Equal([1, 11], entertainment4.Where(c => c.Get<int>("Level") == 1).Select(c => c.Get<int>("ComponentId")));
        Assert.Equal(8, sakura["AllAreaStaffSavegame"]["AllAreaStaffSavegames"].Count());
        Assert.All(sakura["MissionCollectionSavegame"]["Objectives"], o => Assert.True(o.Exists("MissionId")));
    }

    /// <summary>
    /// Id 4 is already present, so nothing may be appended: two records go in and the same two ids
    /// come out.
    /// </summary>
    [Fact]
    public void A_savegame_that_already_holds_sakura_springs_keeps_its_one_record() =>
        Assert.Equal([0, 4], Migrated("""{"RestaurantId":0},{"RestaurantId":4}""").Select(r => r.Get<int>("RestaurantId")));
}
