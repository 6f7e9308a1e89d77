/*
 * Runs MigrationV18 on a savegame with a diner and a nearly empty restaurant 1, then checks the
 * rebuilt restaurant 1 section by section. The list must keep its length and order: the diner
 * comes back equal to its input, while the second entry is replaced. The fixture's fixed time
 * makes the session stamps predictable.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV18Tests
{
    private const string Diner = """{"RestaurantId":0,"IsUnlocked":true,"StarsSavegame":{"Stars":3}}""";

    [Fact]
    public void The_chinese_restaurant_is_rebuilt_locked_with_its_entertainment_rooms_and_the_diner_is_kept()
    {
        // The old cash of 9e9 must be lost; a migration that kept it would fail the check for 224
        // below.
        var data = new MigrationV18(MigrationFixture.Time).Migrate(new JsonMigrationObject(
            "{\"RestaurantCollectionSavegame\":{\"RestaurantSavegames\":[" + Diner + ",{\"RestaurantId\":1,\"CashSavegame\":{\"Amount\":9e9}}]}}"));

        var restaurants = data["RestaurantCollectionSavegame"]["RestaurantSavegames"].AsList();
        Assert.Equal(2, restaurants.Count);
        MigrationAssert.Equal(Diner, restaurants[0]);
        var chinese = restaurants[1];
        // Compares the names as a sequence, so the order of the properties is pinned as well as
        // their presence.
        Assert.Equal(["RestaurantId", "IsUnlocked", "GameTimeSavegame", "CashSavegame", "IdleSavegame", "StarsSavegame",
            "AllAreaStaffSavegame", "TableCollectionSavegame", "AllRoomsSavegame", "MissionCollectionSavegame",
            "MarketingCampaignSavegame", "AdCampaignSavegame", "SessionSavegame"], chinese.Select(p => p.PropertyName));
        Assert.Equal(1, chinese.Get<int>("RestaurantId"));
        Assert.False(chinese.Get<bool>("IsUnlocked"));
        MigrationAssert.Equal("""{"Amount":224}""", chinese["CashSavegame"]);
        MigrationAssert.Equal("""{"Stars":0}""", chinese["StarsSavegame"]);
        MigrationAssert.Equal("""{"StartedAtUtc":"2026-03-14T09:30:00Z","EndedAtUtc":"2026-03-14T09:30:00Z"}""", chinese["SessionSavegame"]);
        Assert.Equal([1, 1, 1, 1, 0, 0, 0], chinese["AllAreaStaffSavegame"]["AllAreaStaffSavegames"].Select(s => s.Get<int>("CurrentStaffCount")));

        var tables = chinese["TableCollectionSavegame"]["Tables"].AsList();
        // Two tables of type 0, six of type 1 and four of type 2. The next two checks use the same
        // positions, so the one unlocked table is the first of type 0.
        Assert.Equal([0, 0, 1, 1, 1, 1, 1, 1, 2, 2, 2, 2], tables.Select(t => t.Get<int>("TableType")));
        Assert.Equal([true, .. Enumerable.Repeat(false, 11)], tables.Select(t => t.Get<bool>("IsUnlocked")));
        Assert.Equal([9, 9, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10], tables.Select(t => t["AllUpgradeableComponentSavegames"].Count()));

        var rooms = chinese["AllRoomsSavegame"]["AllRooms"].AsList();
        // AreaType counts from 1 but the list from 0, so rooms[9] below is AreaType 10, one of the
        // three locked rooms.
        Assert.Equal(Enumerable.Range(1, 11), rooms.Select(r => r.Get<int>("AreaType")));
        Assert.Equal([.. Enumerable.Repeat(true, 8), false, false, false], rooms.Select(r => r.Get<bool>("IsUnlocked")));
        Assert.Equal([0, 4, 11, 2, 9, 4, 0, 12, 9, 12, 10], rooms.Select(r => r["AllUpgradeableComponentSavegames"].Count()));
        Assert.Equal([1, 1, 1, 0, 0, 0, 0, 0, 1, 1, 0, 0],
            rooms[9]["AllUpgradeableComponentSavegames"].Select(c => c.Get<int>("Level")));
        Assert.Equal(Enumerable.Range(0, 22), chinese["MissionCollectionSavegame"]["MissionSavegames"].Select(m => m.Get<int>("MissionId")));
    }
}
