/*
 * Covers the two jobs of MigrationV42: adding restaurant 5 as a new locked record, and giving the
 * tiered offers a further step together with its package. Migrated builds a savegame with
 * restaurants 0 and 4 and one owned package, and lets a test swap the offers. The migration takes
 * the time from MigrationFixture, which keeps the session timestamps predictable.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV42Tests
{
    /// <summary>
    /// The default has one offer of type 0 and one of type 1, the set the migration needs to
    /// succeed. Package 43 is already owned, so registering it again would be visible.
    /// </summary>
    private static JsonMigrationObject Migrated(string offers = """{"CurrentStep":1,"OfferSteps":[{"IapId":26}],"OfferType":0},{"CurrentStep":0,"OfferSteps":[{"IapId":31}],"OfferType":1}""") =>
        new MigrationV42(MigrationFixture.Time).Migrate(new JsonMigrationObject(
            "{\"RestaurantCollectionSavegame\":{\"RestaurantSavegames\":[{\"RestaurantId\":0},{\"RestaurantId\":4}]}," +
            "\"IapPackageCollectionSavegame\":{\"IapPackageSavegames\":[{\"IapId\":43,\"IsOwned\":true}],\"TieredOfferSavegames\":[" + offers + "]}}"));

    [Fact]
    public void Azure_oasis_joins_fresh_and_locked_with_milestones_on_every_room_and_table()
    {
        var restaurants = Migrated()["RestaurantCollectionSavegame"]["RestaurantSavegames"].AsList();

        Assert.Equal([0, 4, 5], restaurants.Select(r => r.Get<int>("RestaurantId")));
        var azure = restaurants[2];
        Assert.False(azure.Get<bool>("IsUnlocked"));
        // The comparison is ordered, so it pins the sequence of properties as well as their
        // presence.
        Assert.Equal(["RestaurantId", "IsUnlocked", "GameTimeSavegame", "CashSavegame", "IdleSavegame", "StarsSavegame", "AllAreaStaffSavegame",
            "TableCollectionSavegame", "AllRoomsSavegame", "MissionCollectionSavegame", "MarketingCampaignSavegame", "AdCampaignSavegame",
            "SessionSavegame", "StatisticsSavegame", "TierSavegame", "RestaurantTierUpgradeSavegame", "AdditionalStartCashSavegame"],
            azure.Select(p => p.PropertyName));
        // Read as .NET ticks of 100 ns, 342000000000 is 34200 seconds, or 9.5 hours into day 0.
        MigrationAssert.Equal("""{"GameTimeTicks":342000000000,"TotalDays":0}""", azure["GameTimeSavegame"]);
        MigrationAssert.Equal("""{"Amount":224}""", azure["CashSavegame"]);
        // Start and end are the same instant, so the new restaurant begins with a session of zero
        // length.
        MigrationAssert.Equal("""{"StartedAtUtc":"2026-03-14T09:30:00Z","EndedAtUtc":"2026-03-14T09:30:00Z"}""", azure["SessionSavegame"]);
        Assert.Equal([1, 1, 1, 1, 0, 0, 0, 0], azure["AllAreaStaffSavegame"]["AllAreaStaffSavegames"].Select(s => s.Get<int>("CurrentStaffCount")));
        var tables = azure["TableCollectionSavegame"]["Tables"].AsList();
        Assert.Equal(20, tables.Count);
        // Only the first of the 20 tables is open, although the restaurant as a whole is still
        // locked.
        Assert.Equal([true, .. Enumerable.Repeat(false, 19)], tables.Select(t => t.Get<bool>("IsUnlocked")));
        var rooms = azure["AllRoomsSavegame"]["AllRooms"].AsList();
        // The first eight of twelve rooms are open; the last four have to be unlocked.
        Assert.Equal([.. Enumerable.Repeat(true, 8), false, false, false, false], rooms.Select(r => r.Get<bool>("IsUnlocked")));
        // Rooms 0 and 6 are open yet have no components, so an empty list is valid here and not a
        // sign of lost data.
        Assert.Empty(rooms[0]["AllUpgradeableComponentSavegames"]);
        Assert.Empty(rooms[6]["AllUpgradeableComponentSavegames"]);
        Assert.Equal([1, 9], rooms[7]["AllUpgradeableComponentSavegames"].Where(c => c.Get<int>("Level") == 1).Select(c => c.Get<int>("ComponentId")));
        // All 12 rooms and 20 tables must carry the same three untouched milestones, ids 0 to 2.
        Assert.All(rooms.Concat(tables), r => MigrationAssert.Equal("""
            {"Objectives":[{"ObjectiveId":0,"IsCompleted":false,"IsClaimed":false},{"ObjectiveId":1,"IsCompleted":false,"IsClaimed":false},
                           {"ObjectiveId":2,"IsCompleted":false,"IsClaimed":false}]}
            """, r["MilestoneCollectionSavegame"]));
        Assert.Equal(["TableType", "IsUnlocked", "AllUpgradeableComponentSavegames", "MilestoneCollectionSavegame"], tables[0].Select(p => p.PropertyName));
        // Range(0, 22) means objective ids 0 to 21.
        Assert.Equal(Enumerable.Range(0, 22), azure["MissionCollectionSavegame"]["Objectives"].Select(o => o.Get<int>("ObjectiveId")));
    }

    /// <summary>
    /// Two records share type 0. The first gains the step for package 43, the second stays empty,
    /// and the type 1 offer gains the step for 44.
    /// </summary>
    [Fact]
    public void Each_tiered_offer_gets_its_sixth_step_only_on_its_first_record_and_each_package_is_registered_once()
    {
        var packages = Migrated("""
            {"CurrentStep":1,"OfferSteps":[{"IapId":26}],"OfferType":0},{"CurrentStep":0,"OfferSteps":[],"OfferType":0},
            {"CurrentStep":0,"OfferSteps":[{"IapId":31}],"OfferType":1}
            """)["IapPackageCollectionSavegame"];

        // Package 43 stays owned and is not listed twice, while 44 was unknown and is added as not
        // owned.
        MigrationAssert.Equal("""[{"IapId":43,"IsOwned":true},{"IapId":44,"IsOwned":false}]""", packages["IapPackageSavegames"]);
        var offers = packages["TieredOfferSavegames"].AsList();
        Assert.Equal([26, 43], offers[0]["OfferSteps"].Select(s => s.Get<int>("IapId")));
        Assert.Empty(offers[1]["OfferSteps"]);
        Assert.Equal([31, 44], offers[2]["OfferSteps"].Select(s => s.Get<int>("IapId")));
        // The new step starts as never shown, with the default date and HasSeenOnce false.
        MigrationAssert.Equal("""{"IapId":44,"LastShownAt":"0001-01-01T00:00:00","HasSeenOnce":false}""", offers[2]["OfferSteps"].AsList()[^1]);
    }

    /// <summary>
    /// There is only an offer of type 0. The missing type 1 has to raise an error instead of being
    /// skipped.
    /// </summary>
    [Fact]
    public void Without_an_upsell_offer_the_migration_fails() =>
        Assert.Throws<MigrationException>(() => Migrated("""{"CurrentStep":1,"OfferSteps":[],"OfferType":0}"""));
}
