/*
 * Runs savegames of older versions through the shipped migrations and checks what comes out. Some
 * tests go all the way to version 84, while others stop at version 14, 30 or 42 and compare the
 * data there with exact values, which helps to place a fault within the chain. The last two kinds
 * of check use more of the game: one takes the migration service from a booted game, and one lets
 * the loader meet a migration that fails and fall back to the backup.
 */
using System.Text.Json.Nodes;
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Tests.App.SavegameSystem.Loading;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationChainTests
{
    /// <summary>
    /// Migrates the fixture savegame of the given version to the current one and returns its whole
    /// root, with Id and Version beside Data. A failed migration ends the test here with the
    /// error's description, so callers can read the result without checking it.
    /// </summary>
    private static JsonNode MigratedFrom(int version)
    {
        var service = new MigrationService(MigrationFixture.Shipped(), new CurrentSavegameVersionProvider());
        var migrated = service.Migrate(MigrationFixture.Savegame(version)).ToResult();
        // The message is built before the assertion runs, even on success, so the condition keeps
        // it from reading an Error that is not there.
        Assert.True(migrated.IsSuccess, migrated.IsSuccess ? "" : migrated.Error!.Description);
        return JsonNode.Parse(migrated.Value.JsonString)!;
    }

    [Fact]
    public void A_version_1_savegame_goes_through_the_whole_chain_to_the_current_version()
    {
        var root = MigratedFrom(1);

        // The current version. A new migration raises it, and then the other 84s here and the
        // upper end of StoredVersions have to move too.
        Assert.Equal(84, root["Version"]!.GetValue<int>());
        Assert.Equal("fixture", root["Id"]!.GetValue<string>());
    }

    [Fact]
    public void The_game_s_own_migration_service_migrates_an_old_savegame_as_the_shipped_chain_does()
    {
        // Takes the service from the booted game's root scope, so this covers the migrations the
        // game itself registers and not just the list the fixture supplies.
        using var boot = new BootedGame();
        boot.RunUntilInGame();

        var migrated = boot.Root.Resolve<IMigrationService>().Migrate(MigrationFixture.Savegame(40)).ToResult();

        Assert.True(migrated.IsSuccess, migrated.IsSuccess ? "" : migrated.Error!.Description);
        var root = JsonNode.Parse(migrated.Value.JsonString)!;
        Assert.Equal(84, root["Version"]!.GetValue<int>());
        // Compares the property names directly under Data with those from the shipped chain; a
        // migration missing from the game's registration would show as a missing or leftover name.
        Assert.Equal(Names(MigratedFrom(40)["Data"]!), Names(root["Data"]!));
    }

    /// <summary>
    /// Sorted, so the order in which migrations add properties does not count.
    /// </summary>
    private static IEnumerable<string> Names(JsonNode node) => node.AsObject().Select(p => p.Key).Order();

    /// <summary>
    /// The second argument is a count, so this gives 1 to 83, the last being one below the current
    /// version.
    /// </summary>
    public static TheoryData<int> StoredVersions => new(Enumerable.Range(1, 83));

    [Theory]
    [MemberData(nameof(StoredVersions))]
    public void A_minimal_savegame_of_every_older_version_reaches_the_current_version(int version) =>
        Assert.Equal(84, MigratedFrom(version)["Version"]!.GetValue<int>());

    [Fact]
    public void At_version_14_a_version_1_savegame_holds_the_players_diner_and_a_fresh_chinese_restaurant()
    {
        var data = MigrationFixture.Data(14);

        // Cash, tables and missions now belong to a restaurant, so their old places directly under
        // Data must be gone.
        Assert.False(data.Exists("CashSavegame") || data.Exists("AllDiningTablesSavegame") || data.Exists("MissionCollectionSavegame"));
        var restaurants = data["RestaurantCollectionSavegame"]["RestaurantSavegames"].AsList();
        // The order is checked as well, because the lines below pick the Diner and the Chinese
        // restaurant by index.
        Assert.Equal([0, 1], restaurants.Select(r => r.Get<int>("RestaurantId")));

        var diner = restaurants[0];
        Assert.Equal(5120.0, diner["CashSavegame"].Get<double>("Amount"));
        Assert.Equal(40, diner["StarsSavegame"].Get<int>("GainedExperience"));
        Assert.Equal(3, diner["GameTimeSavegame"].Get<int>("TotalDays"));
        // One entry per table in stored order, so a lost, doubled or reordered table fails.
        Assert.Equal([0, 1, 2, 2], diner["TableCollectionSavegame"]["Tables"].Select(t => t.Get<int>("TableType")));
        Assert.Equal([1, 5], diner["AllAreaStaffSavegame"]["AllAreaStaffSavegames"].Select(s => s.Get<int>("StaffType")));
        Assert.Equal(Enumerable.Range(0, 22), diner["MissionCollectionSavegame"]["MissionSavegames"].Select(m => m.Get<int>("MissionId")));
        Assert.Equal(-1, diner["MarketingCampaignSavegame"].Get<int>("ActiveMarketingCampaignId"));
        Assert.Equal(2, diner["AllRoomsSavegame"]["AllRooms"].FirstWith("AreaType", 4)["AllUpgradeableComponentSavegames"].Count());

        var chinese = restaurants[1];
        Assert.Equal(224.0, chinese["CashSavegame"].Get<double>("Amount"));
        Assert.Equal(8, chinese["TableCollectionSavegame"]["Tables"].Count());
        Assert.Equal(9, chinese["AllRoomsSavegame"]["AllRooms"].Count());

        Assert.Equal(25.0, data["GemSavegame"].Get<double>("Amount"));
        Assert.Equal([0, 1], data["TutorialCollectionSavegame"]["TutorialSavegames"].Select(t => t.Get<int>("TutorialId")));
        Assert.Equal([2, 3, 4, 5, 6, 7, 8], data["GameItemCollectionSavegame"]["GameItemSavegames"].Select(i => i.Get<int>("Id")));
        Assert.Equal(11, data["IapPackageCollectionSavegame"]["IapPackageSavegames"].Count());
    }

    [Fact]
    public void At_version_30_a_version_1_savegame_holds_four_restaurants_at_tier_0_with_only_the_diner_unlocked()
    {
        var data = MigrationFixture.Data(30);

        var restaurants = data["RestaurantCollectionSavegame"]["RestaurantSavegames"].AsList();
        Assert.Equal([0, 1, 2, 3], restaurants.Select(r => r.Get<int>("RestaurantId")));
        Assert.Equal([true, false, false, false], restaurants.Select(r => r.Get<bool>("IsUnlocked")));
        Assert.All(restaurants, r => Assert.Equal(0, r["TierSavegame"].Get<int>("Tier")));
        Assert.All(restaurants, r => Assert.Equal(0, r["StarsSavegame"].Get<int>("Stars")));
        // The old mission list is gone from the collection by this version; at version 42 the same
        // collection holds Objectives instead.
        Assert.All(restaurants, r => Assert.False(r["MissionCollectionSavegame"].Exists("MissionSavegames")));
        // The same amount as at version 14, so the steps between leave the player's cash alone.
        Assert.Equal(5120.0, restaurants[0]["CashSavegame"].Get<double>("Amount"));
        Assert.Equal(12, restaurants[1]["TableCollectionSavegame"]["Tables"].Count());
        Assert.Equal([0, 1], data["IapPackageCollectionSavegame"]["TieredOfferSavegames"].Select(o => o.Get<int>("TieredOfferType")));
        Assert.Equal([0, 1, 2, 3], data["TutorialCollectionSavegame"]["TutorialSavegames"].Select(t => t.Get<int>("TutorialId")));
        Assert.Equal(2, data["SessionSavegame"].Get<int>("SessionCount"));
        Assert.Equal("0.20.2", data["MetaSavegame"].Get<string>("ClientVersion"));
        // Range takes a start and a count, so these are the ids 2, 3 to 8, 9 to 27 and 33 to 47,
        // with 28 to 32 absent.
        Assert.Equal([2, .. Enumerable.Range(3, 6), .. Enumerable.Range(9, 19), .. Enumerable.Range(33, 15)],
            data["GameItemCollectionSavegame"]["GameItemSavegames"].Select(i => i.Get<int>("Id")));
    }

    [Fact]
    public void At_version_42_a_version_1_savegame_holds_six_restaurants_with_milestones_and_the_grown_diner_and_chinese_restaurant()
    {
        var data = MigrationFixture.Data(42);

        var restaurants = data["RestaurantCollectionSavegame"]["RestaurantSavegames"].AsList();
        Assert.Equal([0, 1, 2, 3, 4, 5], restaurants.Select(r => r.Get<int>("RestaurantId")));
        Assert.All(restaurants, r => Assert.All(r["AllRoomsSavegame"]["AllRooms"], room => Assert.True(room.Exists("MilestoneCollectionSavegame"))));
        var diner = restaurants[0];
        // Ids 0 to 21 followed by 22 to 97, so 98 objectives in unbroken order.
        Assert.Equal([.. Enumerable.Range(0, 22), .. Enumerable.Range(22, 76)],
            diner["MissionCollectionSavegame"]["Objectives"].Select(o => o.Get<int>("ObjectiveId")));
        // Three tables of type 0, five of type 1 and six of type 2, grown from the four at version
        // 14.
        Assert.Equal([0, 0, 0, 1, 1, 1, 1, 1, 2, 2, 2, 2, 2, 2], diner["TableCollectionSavegame"]["Tables"].Select(t => t.Get<int>("TableType")));
        // Looks at the last room, so an added room has to stand at the end of the list.
        Assert.Equal(10, diner["AllRoomsSavegame"]["AllRooms"].AsList()[^1].Get<int>("AreaType"));
        var chinese = restaurants[1];
        Assert.Equal(12, chinese["AllRoomsSavegame"]["AllRooms"].AsList()[^1].Get<int>("AreaType"));
        // Up from 8 tables at version 14 and 12 at version 30.
        Assert.Equal(20, chinese["TableCollectionSavegame"]["Tables"].Count());
        Assert.Equal(Enumerable.Range(0, 6),
            chinese["TableCollectionSavegame"]["Tables"].AsList()[0]["MilestoneCollectionSavegame"]["Objectives"].Select(o => o.Get<int>("ObjectiveId")));
        // The same two offers as at version 30, now stored under OfferType instead of
        // TieredOfferType.
        Assert.Equal([0, 1], data["IapPackageCollectionSavegame"]["TieredOfferSavegames"].Select(o => o.Get<int>("OfferType")));
        Assert.Equal(29, data["ComponentBoostUpgradeCollectionSavegame"]["ComponentBoostUpgradeSavegames"].Count());
        Assert.Equal(0, data["PersonalizedAdsPanelSavegame"].Get<int>("PanelShownAmount"));
    }

    [Fact]
    public void A_savegame_a_real_migration_fails_on_is_kept_as_stored_and_the_backup_is_loaded()
    {
        using var rig = new LoaderRig(MigrationFixture.Shipped());
        // The cash record has Coins where a migration reads Cash, so the JSON parses and the
        // failure comes from the migration itself.
        var broken = "{\"Id\":\"old\",\"Version\":9,\"Data\":{\"CashSavegame\":{\"Coins\":40}}}";
        var backup = rig.Fixture.Factory.CreateNew();
        // Marks the backup, so the loaded savegame can be recognised by its amount as well as its
        // id.
        backup.Data.GemSavegame.Amount = 61;
        rig.Write(rig.MainPath, broken);
        rig.Write(rig.BackupPath, rig.Packed(backup));

        var loaded = rig.Service.LoadLocal();

        Assert.Equal(backup.Id, loaded.Id);
        Assert.Equal(61, loaded.Data.GemSavegame.Amount);
        // One file must still hold exactly the stored text, so the failed attempt has neither
        // changed nor dropped the player's data.
        Assert.Contains(broken, rig.Files().Values);
        var logged = string.Join("\n", rig.Fixture.Logger.Entries.Select(e => e.Message));
        // The message names the whole span from the stored to the current version; the missing
        // property below tells what went wrong.
        Assert.Contains(LoadErrorReason.MigrationError + " Migration failed while migrating from version 9 to 84.", logged);
        Assert.Contains("Can't find property \"Cash\"", logged);
    }
}
