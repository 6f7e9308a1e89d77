/*
 * Checks that MigrationV22 appends a locked restaurant 2 built from fixed starting values, and
 * does nothing of the kind when the savegame already has one. Migrated wraps the given restaurant
 * records in a savegame, runs the migration at the fixture's time and returns the restaurant list,
 * which the tests then read by position.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV22Tests
{
    private static List<JsonMigrationObject> Migrated(string restaurants) =>
        new MigrationV22(MigrationFixture.Time).Migrate(new JsonMigrationObject(
            "{\"RestaurantCollectionSavegame\":{\"CurrentRestaurantId\":1,\"RestaurantSavegames\":[" + restaurants + "]}}"))
            ["RestaurantCollectionSavegame"]["RestaurantSavegames"].AsList();

    [Fact]
    public void A_fresh_locked_alpine_restaurant_follows_the_others()
    {
        var restaurants = Migrated("""{"RestaurantId":0},{"RestaurantId":1}""");

        Assert.Equal([0, 1, 2], restaurants.Select(r => r.Get<int>("RestaurantId")));
        var alpine = restaurants[2];
        // Pins the order of the properties too. The list ends with StatisticsSavegame, and the
        // missions sit under Objectives, as MigrationV21 leaves them for older restaurants.
        Assert.Equal(["RestaurantId", "IsUnlocked", "GameTimeSavegame", "CashSavegame", "IdleSavegame", "StarsSavegame",
            "AllAreaStaffSavegame", "TableCollectionSavegame", "AllRoomsSavegame", "MissionCollectionSavegame",
            "MarketingCampaignSavegame", "AdCampaignSavegame", "SessionSavegame", "StatisticsSavegame"], alpine.Select(p => p.PropertyName));
        Assert.False(alpine.Get<bool>("IsUnlocked"));
        var tables = alpine["TableCollectionSavegame"]["Tables"].AsList();
        // Two, eight and six tables of types 0, 1 and 2 make 16 in all. Assert.All below would
        // pass on an empty list, so it leans on this check.
        Assert.Equal([.. Enumerable.Repeat(0, 2), .. Enumerable.Repeat(1, 8), .. Enumerable.Repeat(2, 6)], tables.Select(t => t.Get<int>("TableType")));
        Assert.Equal(1, tables.Count(t => t.Get<bool>("IsUnlocked")));
        Assert.All(tables, t => Assert.Equal(10, t["AllUpgradeableComponentSavegames"].Count()));
        var rooms = alpine["AllRoomsSavegame"]["AllRooms"].AsList();
        Assert.Equal([0, 6, 11, 3, 9, 5, 0, 17, 11, 11, 12], rooms.Select(r => r["AllUpgradeableComponentSavegames"].Count()));
        // Of the 17 components in this room, just 1 and 8 start at level 1.
        Assert.Equal([1, 8], rooms[7]["AllUpgradeableComponentSavegames"].Where(c => c.Get<int>("Level") == 1).Select(c => c.Get<int>("ComponentId")));
        var objectives = alpine["MissionCollectionSavegame"]["Objectives"].AsList();
        Assert.Equal(Enumerable.Range(0, 22), objectives.Select(o => o.Get<int>("MissionId")));
        MigrationAssert.Equal("""{"StartedAtUtc":"2026-03-14T09:30:00Z","EndedAtUtc":"2026-03-14T09:30:00Z"}""", alpine["SessionSavegame"]);
        MigrationAssert.Equal("""{"CumulativeCashGainedAmount":0,"CumulativeCashSpentAmount":0}""", alpine["StatisticsSavegame"]);
    }

    [Fact]
    public void A_savegame_that_already_holds_the_alpine_restaurant_keeps_its_one_record()
    {
        // The stored record is unlocked while a fresh one is locked, so the flag shows that the
        // old record survived and was not rebuilt.
        var restaurants = Migrated("""{"RestaurantId":0},{"RestaurantId":2,"IsUnlocked":true}""");

        Assert.Equal([0, 2], restaurants.Select(r => r.Get<int>("RestaurantId")));
        Assert.True(restaurants[1].Get<bool>("IsUnlocked"));
    }
}
