/*
 * Puts five stored savegames, of versions 14, 30, 42, 62 and 83, through two routes. Load wraps
 * the JSON in a savegame record, migrates it and parses it, and one test per version then compares
 * the values a player would miss with those in the text. The theory writes the same JSON to disk
 * and boots the game on it. Both routes share the Version constants, so an edit to one of them
 * reaches its own test and one case of the theory, and the expected numbers must be changed along
 * with it.
 */
using Brasserio.Features.Managers;
using Brasserio.Features.Migrations;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;
using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Features.Tables;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Migrations;

/// <summary>
/// Savegames as players' builds stored them at a few versions, each written by hand from the records the later
/// migrations read (not made by running this project's migrations up to the version), taken to the current version
/// and read into the live records.
/// </summary>
public sealed class StoredVersionTests
{
    /// <summary>
    /// Takes the content of a Data record as stored at the given version and returns it as live
    /// records of the current version. It asserts on the way that the migration succeeded and that
    /// id and version are right, so a test calling it only has to look at the player's values. The
    /// version must fit the shape of the text, because it decides which migrations are still to
    /// run.
    /// </summary>
    private static SavegameData Load(int version, string data)
    {
        // Builds the same envelope of Id, Version and Data that the boot test writes to its file.
        // The version goes in twice, once as a field of the record and once as an argument for the
        // MigrationObject, and the two must agree.
        var stored = new MigrationObject(MigrationRecord.Of(("Id", "stored"), ("Version", version), ("Data", new JsonMigrationObject(data))), version);
        // Uses the shipped migrations and the provider of the current version, so the savegame
        // takes the full chain to the current version and not a selection made for the test. A new
        // migration is therefore covered here once it is among the shipped ones.
        var migrated = new MigrationService(MigrationFixture.Shipped(), new CurrentSavegameVersionProvider()).Migrate(stored).ToResult();
        // The message is evaluated before the call even when the migration succeeded, so the
        // conditional keeps Error from being read in that case. On failure its description ends up
        // in the test output and tells which problem stopped the chain.
        Assert.True(migrated.IsSuccess, migrated.IsSuccess ? "" : migrated.Error!.Description);
        // Parses the migrated text with the project's own converters and settings. A migration
        // that leaves JSON the live records cannot be read from therefore fails here, even if each
        // step ran without an error.
        var savegame = new SavegameJsonParser(new JsonSerializerSettingsProvider(new JsonConvertersProvider())).FromJson<Savegame>(migrated.Value.JsonString);
        // The id must come through unchanged and the version must have been raised to the current
        // one. The 84 is a literal, so it has to be raised when the current version rises.
        Assert.Equal(("stored", 84), (savegame.Id, savegame.Version));
        return savegame.Data;
    }

    /// <summary>
    /// The cases of the boot test below. Each number needs a Version constant and an arm in the
    /// switch that selects it.
    /// </summary>
    public static TheoryData<int> Versions => new() { 14, 30, 42, 62, 83 };

    /// <summary>
    /// Complements the tests that use Load: they check values in the parsed records, while this one
    /// checks that the game gets as far as running with the savegame. It needs no expected values
    /// per version, which is why one body serves all five.
    /// </summary>
    [Theory]
    [MemberData(nameof(Versions))]
    public void The_game_starts_on_each_stored_savegame(int version)
    {
        // Declared before the booted game, so it is disposed after it: using declarations are
        // released in reverse order, and the folder outlives the game that works in it.
        using var folder = new Support.TempFolder();
        // 83 is covered by the discard arm. A version added to Versions without its own arm would
        // end up there too and be written with the data of version 83 under its own number.
        var data = version switch { 14 => Version14, 30 => Version30, 42 => Version42, 62 => Version62, _ => Version83 };
        // The doubled dollar sign makes single braces literal JSON and double braces insertions.
        // For version 30 this writes Id "stored", Version 30 and the Version30 text as a nested
        // object, not as a quoted string.
        File.WriteAllText(Path.Combine(folder.Folder.Path, "savegame.json"), $$"""{ "Id": "stored", "Version": {{version}}, "Data": {{data}} }""");

        // The game is given the folder with the prepared file, so it finds a savegame of an old
        // version at startup and has to migrate it by itself; nothing here calls the migration
        // service.
        using var boot = new BootedGame(folder: folder.Folder);
        // Reaching the game is the first condition, but alone it would not show which savegame the
        // game is running on. The two checks below settle that.
        boot.RunUntilInGame();

        // No file of this name pattern may have appeared in the folder, so the stored savegame was
        // not set aside as unreadable during the boot.
        Assert.Empty(Directory.GetFiles(folder.Folder.Path, "savegame_unreadable_*"));
        // Asks the scope of the savegame scene for the live savegame and compares its id with the
        // one written to the file, which ties the running game to that file. If the scene had no
        // scope, the test would fail with a null reference at this point.
        Assert.Equal("stored", boot.Game.Scenes.ScopeOf(Brasserio.Engine.Scenes.SceneIndex.Savegame)!.Resolve<Savegame>().Id);
    }

    /// <summary>
    /// Looks a restaurant up by id and not by position, so the tests do not depend on the order of
    /// the list. Single throws when the id is missing or occurs twice, so each call also checks
    /// that the migrations neither lost nor duplicated that restaurant.
    /// </summary>
    private static RestaurantSavegame Restaurant(SavegameData data, RestaurantId id) =>
        data.RestaurantCollectionSavegame.RestaurantSavegames.Single(r => r.RestaurantId == id);

    // A player in the Chinese restaurant, the Diner renovated once, two managers recruited, a campaign running.
    private const string Version83 = """
        {
          "TutorialCollectionSavegame": { "TutorialSavegames": [ { "TutorialId": 0, "State": 2, "CurrentStepIndex": 6 } ] },
          "RateUsSavegame": { "HasReceivedReward": true },
          "ApplicationTimeSavegame": { "LastSavedTimeStamp": { "Serialized": 639089900000000000 } },
          "SessionSavegame": { "SessionCount": 41 },
          "GemSavegame": { "Amount": 310 },
          "GameItemCollectionSavegame": { "GameItemSavegames": [
            { "Id": 2, "GameItemType": 2, "SubType": 0, "Amount": 75 } ] },
          "RestaurantCollectionSavegame": { "CurrentRestaurantId": 1, "RestaurantSavegames": [
            { "RestaurantId": 0, "IsUnlocked": true, "VisitedCount": 12,
              "TierSavegame": { "Tier": 1 },
              "GameTimeSavegame": { "GameTimeTicks": 0, "TotalDays": 40 },
              "CashSavegame": { "Amount": 88000 },
              "StarsSavegame": { "Stars": 7.5 },
              "MarketingCampaignSavegame": { "ActiveMarketingCampaignId": -1 },
              "TableCollectionSavegame": { "Tables": [
                { "TableType": 0, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 9 } ] },
                { "TableType": 1, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 4 } ] } ] },
              "AllRoomsSavegame": { "AllRooms": [
                { "AreaType": 3, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 6 } ] } ] },
              "AllAreaStaffSavegame": { "AllAreaStaffSavegames": [ { "StaffType": 1, "CurrentStaffCount": 4 } ] },
              "ManagerActiveEffectCollectionSavegame": { "ManagerActiveEffectSavegames": [
                { "ManagerId": 0, "CooldownDurationSavegame": { "StartsAt": "2026-03-10T08:00:00", "EndsAt": "2026-03-10T09:00:00" } } ] } },
            { "RestaurantId": 1, "IsUnlocked": true, "VisitedCount": 3,
              "TierSavegame": { "Tier": 0 },
              "CashSavegame": { "Amount": 2500 },
              "MarketingCampaignSavegame": { "ActiveMarketingCampaignId": 2 },
              "TableCollectionSavegame": { "Tables": [
                { "TableType": 0, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [] },
                { "TableType": 2, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [] } ] },
              "AllRoomsSavegame": { "AllRooms": [] },
              "AllAreaStaffSavegame": { "AllAreaStaffSavegames": [ { "StaffType": 1, "CurrentStaffCount": 1 } ] },
              "ManagerActiveEffectCollectionSavegame": { "ManagerActiveEffectSavegames": [] } } ] },
          "EventRestaurantCollectionSavegame": { "EventRestaurantSavegames": [], "IsUnlocked": false },
          "RestaurantChainsSavegame": { "ChainSeasonCollectionSavegame": { "ChainSeasonSavegames": [] },
            "ChainRestaurantCollectionSavegame": { "ChainRestaurantSavegames": [] } },
          "ManagerCollectionSavegame": { "ManagerSavegames": [
            { "ManagerId": 0, "Promotion": 1, "Level": 5 }, { "ManagerId": 3, "Promotion": 0, "Level": 2 } ] }
        }
        """;

    /// <summary>
    /// Only the step from 83 to 84 is left for this savegame, so the text holds little beyond what
    /// that step reads: managers, game items and the three restaurant collections, with a cooldown
    /// list in both restaurants. Records that earlier migrations need, such as MetaSavegame, are
    /// absent because those migrations do not run again.
    /// </summary>
    [Fact]
    public void A_version_83_savegame_keeps_the_players_restaurants_managers_and_campaign()
    {
        // The number starts the chain at its last step; with a lower one, migrations would run
        // that the text does not provide for.
        var data = Load(83, Version83);

        // The stored CurrentRestaurantId is 1, so this also pins that the number 1 is read as the
        // Chinese restaurant.
        Assert.Equal(RestaurantId.Chinese, data.RestaurantCollectionSavegame.CurrentRestaurantId);
        var diner = Restaurant(data, RestaurantId.Diner);
        // Stored as Tier 1, Amount 88000, Stars 7.5 and VisitedCount 12. Comparing them as one
        // tuple is exact, without a tolerance, which works because 7.5 has an exact float value; a
        // failure shows all four values together.
        Assert.Equal((RestaurantTier.Tier1, 88000d, 7.5f, 12), (diner.TierSavegame.Tier, diner.CashSavegame.Amount, diner.StarsSavegame.Stars, diner.VisitedCount));
        // The first table is stored with component 1 at level 9 and the second with level 4, so
        // the check also fails if the tables change places. Single demands that component 1 occurs
        // once.
        Assert.Equal(9, diner.TableCollectionSavegame.Tables[0].AllUpgradeableComponentSavegames.Single(c => c.ComponentId == 1).Level);
        var chinese = Restaurant(data, RestaurantId.Chinese);
        // The campaign belongs to this restaurant: the Diner has -1 stored, which stands for no
        // campaign, so the 2 must not have been reset or mixed up between them.
        Assert.Equal(2, chinese.MarketingCampaignSavegame.ActiveMarketingCampaignId);
        // In the text this is the table of TableType 2. Only its type and its unlocked state are
        // checked, not its position, so tables may be added around it.
        Assert.Contains(chinese.TableCollectionSavegame.Tables, t => t.TableType == TableType.Outside && t.IsUnlocked);
        // Gems are stored once for the player, outside the restaurants, so they are read from the
        // savegame itself.
        Assert.Equal(310d, data.GemSavegame.Amount);
        var managers = data.ManagerCollectionSavegame.ManagerSavegames;
        // Manager 0 is stored with promotion 1 and level 5. The id is cast from its number, the
        // form in which the text holds it, and Single makes sure that adding a manager has not
        // produced a second entry for him.
        Assert.Equal((1, 5), (managers.Single(m => m.ManagerId == (ManagerId)0).Promotion, managers.Single(m => m.ManagerId == (ManagerId)0).Level));
        // The newest manager arrives with the last migration, next to the player's own.
        Assert.True(managers.Count > 2);
    }

    // A player in the Diner at its third tier, with a games room and a cleaner, the Chinese restaurant opened but left.
    private const string Version62 = """
        {
          "TutorialCollectionSavegame": { "TutorialSavegames": [
            { "TutorialId": 0, "State": 2, "CurrentStepIndex": 0 },
            { "TutorialId": 1, "State": 2, "CurrentStepIndex": 0 },
            { "TutorialId": 2, "State": 2, "CurrentStepIndex": 0 },
            { "TutorialId": 3, "State": 2, "CurrentStepIndex": 0 },
            { "TutorialId": 4, "State": 0, "CurrentStepIndex": 0 },
            { "TutorialId": 5, "State": 0, "CurrentStepIndex": 0 },
            { "TutorialId": 6, "State": 0, "CurrentStepIndex": 0 },
            { "TutorialId": 7, "State": 3, "CurrentStepIndex": 0 },
            { "TutorialId": 8, "State": 3, "CurrentStepIndex": 0 },
            { "TutorialId": 9, "State": 3, "CurrentStepIndex": 0 },
            { "TutorialId": 10, "State": 3, "CurrentStepIndex": 0 },
            { "TutorialId": 11, "State": 3, "CurrentStepIndex": 0 },
            { "TutorialId": 12, "State": 3, "CurrentStepIndex": 0 },
            { "TutorialId": 13, "State": 3, "CurrentStepIndex": 0 },
            { "TutorialId": 14, "State": 3, "CurrentStepIndex": 0 },
            { "TutorialId": 15, "State": 3, "CurrentStepIndex": 0 },
            { "TutorialId": 16, "State": 3, "CurrentStepIndex": 0 } ] },
          "RateUsSavegame": { "HasReceivedReward": false },
          "ApplicationTimeSavegame": { "LastSavedTimeStamp": { "Serialized": 639089000000000000 } },
          "SessionSavegame": { "SessionCount": 17 },
          "GemSavegame": { "Amount": 95 },
          "MetaSavegame": { "CreatedAtUtc": "2025-11-02T18:00:00", "UpdatedAtUtc": "2026-03-10T20:00:00Z", "ClientVersionCreatedAt": "0.14.0",
            "ClientBuildCreatedAt": "1500", "ClientVersion": "0.19.1", "ClientBuild": "2050", "PlayTimeTicks": 360000000000 },
          "PlayerStatisticsSavegame": { "IapStatisticsSavegame": { "PurchaseHistory": [] }, "AdStatisticsSavegame": { "AdsWatchedHistory": [] } },
          "IapPackageCollectionSavegame": { "IapPackageSavegames": [ { "IapId": 1, "IsOwned": true } ],
            "TieredOfferSavegames": [], "RecurringOfferSavegames": [], "TimedOfferSavegames": [] },
          "GameItemCollectionSavegame": { "GameItemSavegames": [] },
          "FacebookBubbleSavegame": { "LastBubbleShownAt": "0001-01-01T00:00:00", "AmountShownToday": 0 },
          "AbTestDataCollectionSavegame": { "AbTestDataSavegames": [] },
          "RewardedVideoCollectionSavegame": { "RewardedVideoSavegames": [] },
          "LumeoSavegame": { "HasReceivedResponse": false },
          "PersonalizedAdsPanelSavegame": { "LastShownAtTimestamp": "0001-01-01T00:00:00", "PanelShownAmount": 0, "HasSeenNativePanel": false },
          "ComponentBoostUpgradeCollectionSavegame": { "ComponentBoostUpgradeSavegames": [] },
          "RecurringRewardsSavegame": { "LastDayClaimed": 2, "LastClaimedDate": "2026-03-01T00:00:00" },
          "ScheduledDeliveryCollectionSavegame": { "ScheduledDeliverySavegames": [] },
          "IgpPackageCollectionSavegame": { "IgpPackageSavegames": [] },
          "CustomizationSavegame": { "HasOpenedSocialPanelOnce": false, "AvatarCustomizationSlotCollectionSavegame": { "SlotSavegames": [] } },
          "FriendBoostCollectionSavegame": { "BoostDurationSavegame": { "StartsAt": "0001-01-01T00:00:00", "EndsAt": "0001-01-01T00:00:00" },
            "FriendBoostSavegames": [] },
          "PlayerVisitCollectionSavegame": { "PlayerVisitSavegames": [] },
          "EventRestaurantCollectionSavegame": { "EventRestaurantSavegames": [] },
          "RestaurantChainsSavegame": { "ChainSeasonCollectionSavegame": { "ChainSeasonSavegames": [] },
            "ChainRestaurantCollectionSavegame": { "ChainRestaurantSavegames": [] } },
          "ManagerCollectionSavegame": { "ManagerSavegames": [ { "ManagerId": 1, "Promotion": 0, "Level": 3 } ] },
          "FeatureUnlockCollectionSavegame": { "FeatureUnlockSavegames": [
            { "Feature": 0, "IsUnlocked": true }, { "Feature": 1, "IsUnlocked": true }, { "Feature": 2, "IsUnlocked": false } ] },
          "RestaurantCollectionSavegame": { "CurrentRestaurantId": 0, "RestaurantSavegames": [
            { "RestaurantId": 0, "IsUnlocked": true, "VisitedCount": 30,
              "TierSavegame": { "Tier": 2 },
              "GameTimeSavegame": { "GameTimeTicks": 0, "TotalDays": 25 },
              "CashSavegame": { "Amount": 1250000 },
              "StarsSavegame": { "Stars": 11.25 },
              "MarketingCampaignSavegame": { "ActiveMarketingCampaignId": -1 },
              "TableCollectionSavegame": { "Tables": [
                { "TableType": 0, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 2, "Level": 12 } ],
                  "MilestoneCollectionSavegame": { "Objectives": [ { "ObjectiveId": 0, "IsCompleted": true, "IsClaimed": true } ] } },
                { "TableType": 0, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 2, "Level": 7 } ],
                  "MilestoneCollectionSavegame": { "Objectives": [] } } ] },
              "AllRoomsSavegame": { "AllRooms": [
                { "AreaType": 2, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 3 } ],
                  "MilestoneCollectionSavegame": { "Objectives": [] }, "ManagerAssignmentSavegame": { "ManagerId": 1, "AssignmentState": 1 } },
                { "AreaType": 9, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 2 } ],
                  "MilestoneCollectionSavegame": { "Objectives": [] }, "ManagerAssignmentSavegame": { "ManagerId": 0, "AssignmentState": 0 } } ] },
              "AllAreaStaffSavegame": { "AllAreaStaffSavegames": [ { "StaffType": 1, "CurrentStaffCount": 3 }, { "StaffType": 2, "CurrentStaffCount": 1 } ] },
              "ManagerActiveEffectCollectionSavegame": { "ManagerActiveEffectSavegames": [] } },
            { "RestaurantId": 1, "IsUnlocked": true, "VisitedCount": 1,
              "TierSavegame": { "Tier": 0 },
              "GameTimeSavegame": { "GameTimeTicks": 0, "TotalDays": 1 },
              "CashSavegame": { "Amount": 1000 },
              "IdleSavegame": { "OfflineSeconds": 0 },
              "StarsSavegame": { "Stars": 0.5 },
              "MarketingCampaignSavegame": { "ActiveMarketingCampaignId": -1 },
              "TableCollectionSavegame": { "Tables": [
                { "TableType": 0, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 1 } ],
                  "MilestoneCollectionSavegame": { "Objectives": [] } },
                { "TableType": 1, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ],
                  "MilestoneCollectionSavegame": { "Objectives": [] } },
                { "TableType": 2, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ],
                  "MilestoneCollectionSavegame": { "Objectives": [] } } ] },
              "AllRoomsSavegame": { "AllRooms": [
                { "AreaType": 3, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 1 } ],
                  "MilestoneCollectionSavegame": { "Objectives": [] }, "ManagerAssignmentSavegame": { "ManagerId": 0, "AssignmentState": 0 } } ] },
              "AllAreaStaffSavegame": { "AllAreaStaffSavegames": [] },
              "ManagerActiveEffectCollectionSavegame": { "ManagerActiveEffectSavegames": [] } },
            { "RestaurantId": 2, "IsUnlocked": false, "VisitedCount": 0, "TierSavegame": { "Tier": 0 },
              "GameTimeSavegame": { "GameTimeTicks": 0, "TotalDays": 0 }, "CashSavegame": { "Amount": 0 }, "IdleSavegame": { "OfflineSeconds": 0 },
              "StarsSavegame": { "Stars": 0 }, "MarketingCampaignSavegame": { "ActiveMarketingCampaignId": -1 },
              "TableCollectionSavegame": { "Tables": [
                { "TableType": 0, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } },
                { "TableType": 1, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } },
                { "TableType": 2, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } } ] },
              "AllRoomsSavegame": { "AllRooms": [ { "AreaType": 3, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] }, "ManagerAssignmentSavegame": { "ManagerId": 0, "AssignmentState": 0 } } ] },
              "AllAreaStaffSavegame": { "AllAreaStaffSavegames": [] }, "ManagerActiveEffectCollectionSavegame": { "ManagerActiveEffectSavegames": [] } },
            { "RestaurantId": 3, "IsUnlocked": false, "VisitedCount": 0, "TierSavegame": { "Tier": 0 },
              "GameTimeSavegame": { "GameTimeTicks": 0, "TotalDays": 0 }, "CashSavegame": { "Amount": 0 }, "IdleSavegame": { "OfflineSeconds": 0 },
              "StarsSavegame": { "Stars": 0 }, "MarketingCampaignSavegame": { "ActiveMarketingCampaignId": -1 },
              "TableCollectionSavegame": { "Tables": [
                { "TableType": 0, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } },
                { "TableType": 1, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } },
                { "TableType": 2, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } } ] },
              "AllRoomsSavegame": { "AllRooms": [ { "AreaType": 3, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] }, "ManagerAssignmentSavegame": { "ManagerId": 0, "AssignmentState": 0 } } ] },
              "AllAreaStaffSavegame": { "AllAreaStaffSavegames": [] }, "ManagerActiveEffectCollectionSavegame": { "ManagerActiveEffectSavegames": [] } },
            { "RestaurantId": 4, "IsUnlocked": false, "VisitedCount": 0, "TierSavegame": { "Tier": 0 },
              "GameTimeSavegame": { "GameTimeTicks": 0, "TotalDays": 0 }, "CashSavegame": { "Amount": 0 }, "IdleSavegame": { "OfflineSeconds": 0 },
              "StarsSavegame": { "Stars": 0 }, "MarketingCampaignSavegame": { "ActiveMarketingCampaignId": -1 },
              "TableCollectionSavegame": { "Tables": [
                { "TableType": 0, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } },
                { "TableType": 1, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } },
                { "TableType": 2, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } } ] },
              "AllRoomsSavegame": { "AllRooms": [ { "AreaType": 3, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] }, "ManagerAssignmentSavegame": { "ManagerId": 0, "AssignmentState": 0 } } ] },
              "AllAreaStaffSavegame": { "AllAreaStaffSavegames": [] }, "ManagerActiveEffectCollectionSavegame": { "ManagerActiveEffectSavegames": [] } },
            { "RestaurantId": 5, "IsUnlocked": false, "VisitedCount": 0, "TierSavegame": { "Tier": 0 },
              "GameTimeSavegame": { "GameTimeTicks": 0, "TotalDays": 0 }, "CashSavegame": { "Amount": 0 }, "IdleSavegame": { "OfflineSeconds": 0 },
              "StarsSavegame": { "Stars": 0 }, "MarketingCampaignSavegame": { "ActiveMarketingCampaignId": -1 },
              "TableCollectionSavegame": { "Tables": [
                { "TableType": 0, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } },
                { "TableType": 1, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } },
                { "TableType": 2, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } } ] },
              "AllRoomsSavegame": { "AllRooms": [ { "AreaType": 3, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] }, "ManagerAssignmentSavegame": { "ManagerId": 0, "AssignmentState": 0 } } ] },
              "AllAreaStaffSavegame": { "AllAreaStaffSavegames": [] }, "ManagerActiveEffectCollectionSavegame": { "ManagerActiveEffectSavegames": [] } } ] }
        }
        """;

    /// <summary>
    /// Twenty-two version numbers lie between this savegame and the current one, among them the
    /// migrations that throw when a record is missing. The text therefore has to provide
    /// MetaSavegame for 68, tutorial 0 for 77, tutorial 1 for 81, and restaurants 0, 1 and 2 for
    /// the delivery rooms of 71, 75 and 76. Restaurant 2 also needs a table of type 0 for 72. That
    /// is why even the locked restaurants are written out in full.
    /// </summary>
    [Fact]
    public void A_version_62_savegame_keeps_the_diner_s_tier_rooms_and_staff()
    {
        // A record removed from the text because no assertion below reads it can still break this
        // call, as the migrations on the way may depend on it.
        var data = Load(62, Version62);

        // The Chinese restaurant is unlocked as well, so the current restaurant cannot be inferred
        // from what is open; it has to be carried over from the stored 0.
        Assert.Equal(RestaurantId.Diner, data.RestaurantCollectionSavegame.CurrentRestaurantId);
        var diner = Restaurant(data, RestaurantId.Diner);
        // Stored as Tier 2, Amount 1250000 and Stars 11.25. The tier counts from 0, so Tier2 is
        // the third one. 11.25 has an exact float value, so it can be compared without a
        // tolerance.
        Assert.Equal((RestaurantTier.Tier2, 1250000d, 11.25f), (diner.TierSavegame.Tier, diner.CashSavegame.Amount, diner.StarsSavegame.Stars));
        // Both stored tables are of the same type and can only be told apart by position and by
        // the level of component 2, which is 12 and then 7. Take(2) limits the check to them, so
        // tables appended later do not matter, but one inserted in front or between would fail the
        // test.
        Assert.Equal([12, 7], diner.TableCollectionSavegame.Tables.Take(2).Select(t => t.AllUpgradeableComponentSavegames.Single(c => c.ComponentId == 2).Level));
        // Both rooms stored for the Diner are unlocked, and they must stay so although
        // MigrationV71 adds a locked room to the same list on the way. Single finds the room by
        // type, so its position is free, but a second room of that type would throw.
        Assert.True(diner.AllRoomsSavegame.AllRooms.Single(r => r.AreaType == Features.Rooms.AreaType.Entertainment1).IsUnlocked);
        // Only staff type 1 is stored with a count of 3; type 2 has 1, and the delivery worker
        // that MigrationV71 adds also has 1. The count alone therefore identifies the stored entry
        // without naming its type or position.
        Assert.Contains(diner.AllAreaStaffSavegame.AllAreaStaffSavegames, s => s.CurrentStaffCount == 3);
        // Stored as unlocked although the player is in the Diner: being left must not lock a
        // restaurant again.
        Assert.True(Restaurant(data, RestaurantId.Chinese).IsUnlocked);
        // The stored 95 gems must survive the whole chain, without any migration resetting or
        // adding to them.
        Assert.Equal(95d, data.GemSavegame.Amount);
    }

    // Six restaurants: the player in the third one, the Diner renovated once and the Chinese restaurant left with its terrace open.
    private const string Version42 = """
        {
          "TutorialCollectionSavegame": { "TutorialSavegames": [ { "TutorialId": 0, "State": 2, "CurrentStepIndex": 0 }, { "TutorialId": 1, "State": 2, "CurrentStepIndex": 0 }, { "TutorialId": 2, "State": 2, "CurrentStepIndex": 0 }, { "TutorialId": 3, "State": 0, "CurrentStepIndex": 0 }, { "TutorialId": 4, "State": 0, "CurrentStepIndex": 0 }, { "TutorialId": 5, "State": 0, "CurrentStepIndex": 0 }, { "TutorialId": 6, "State": 0, "CurrentStepIndex": 0 } ] },
          "RateUsSavegame": { "HasReceivedReward": false },
          "ApplicationTimeSavegame": { "LastSavedTimeStamp": { "Serialized": 639080000000000000 } },
          "SessionSavegame": { "SessionCount": 63 },
          "PlayerStatisticsSavegame": { "IapStatisticsSavegame": { "PurchaseHistory": [] }, "AdStatisticsSavegame": { "AdsWatchedHistory": [] } },
          "GemSavegame": { "Amount": 180 },
          "IapPackageCollectionSavegame": { "IapPackageSavegames": [ { "IapId": 1, "IsOwned": true } ], "TieredOfferSavegames": [
            { "CurrentStep": 1, "OfferSteps": [ { "IapId": 22, "LastShownAt": "2026-02-20T10:00:00", "HasSeenOnce": true }, { "IapId": 23, "LastShownAt": "0001-01-01T00:00:00", "HasSeenOnce": false }, { "IapId": 24, "LastShownAt": "0001-01-01T00:00:00", "HasSeenOnce": false }, { "IapId": 25, "LastShownAt": "0001-01-01T00:00:00", "HasSeenOnce": false }, { "IapId": 26, "LastShownAt": "0001-01-01T00:00:00", "HasSeenOnce": false }, { "IapId": 43, "LastShownAt": "0001-01-01T00:00:00", "HasSeenOnce": false } ], "OfferType": 0 },
            { "CurrentStep": 0, "OfferSteps": [ { "IapId": 27, "LastShownAt": "0001-01-01T00:00:00", "HasSeenOnce": false }, { "IapId": 28, "LastShownAt": "0001-01-01T00:00:00", "HasSeenOnce": false }, { "IapId": 29, "LastShownAt": "0001-01-01T00:00:00", "HasSeenOnce": false }, { "IapId": 30, "LastShownAt": "0001-01-01T00:00:00", "HasSeenOnce": false }, { "IapId": 31, "LastShownAt": "0001-01-01T00:00:00", "HasSeenOnce": false } ], "OfferType": 1 } ],
            "RecurringOfferSavegames": [ { "OfferType": 0, "CurrentStep": 0, "OfferSteps": [ { "IapId": 32, "LastShownAt": "0001-01-01T00:00:00", "HasSeenOnce": false } ] } ] },
          "GameItemCollectionSavegame": { "GameItemSavegames": [ { "Id": 2, "GameItemType": 2, "SubType": 0, "Amount": 12 },
            { "Id": 5, "GameItemType": 4, "SubType": 0, "Amount": 2 }, { "Id": 48, "GameItemType": 9, "SubType": 0, "Amount": 0 },
            { "Id": 49, "GameItemType": 10, "SubType": 0, "Amount": 0 }, { "Id": 50, "GameItemType": 11, "SubType": 0, "Amount": 1 },
            { "Id": 51, "GameItemType": 12, "SubType": 0, "Amount": 0 } ] },
          "MetaSavegame": { "CreatedAtUtc": "2025-09-20T12:00:00", "UpdatedAtUtc": "2026-03-01T11:00:00Z", "ClientVersionCreatedAt": "0.9.0",
            "ClientBuildCreatedAt": "900", "ClientVersion": "0.12.3", "ClientBuild": "1204", "PlayTimeTicks": 72000000000 },
          "FacebookBubbleSavegame": { "LastBubbleShownAt": "0001-01-01T00:00:00", "AmountShownToday": 0 },
          "EventRestaurantCollectionSavegame": { "EventRestaurantSavegames": [] },
          "AbTestDataCollectionSavegame": { "AbTestDataSavegames": [] },
          "RewardedVideoCollectionSavegame": { "RewardedVideoSavegames": [] },
          "LumeoSavegame": { "HasReceivedResponse": false },
          "PersonalizedAdsPanelSavegame": { "LastShownAtTimestamp": "0001-01-01T00:00:00", "PanelShownAmount": 0, "HasSeenNativePanel": false },
          "ComponentBoostUpgradeCollectionSavegame": { "ComponentBoostUpgradeSavegames": [] },
          "RestaurantCollectionSavegame": { "CurrentRestaurantId": 2, "RestaurantSavegames": [
            { "RestaurantId": 0,
              "IsUnlocked": true, "TierSavegame": { "Tier": 1 },
              "GameTimeSavegame": { "GameTimeTicks": 0, "TotalDays": 60 }, "CashSavegame": { "Amount": 340000 }, "IdleSavegame": { "OfflineSeconds": 0 },
              "StarsSavegame": { "Stars": 9.5 },
              "MarketingCampaignSavegame": { "ActiveMarketingCampaignId": -1 },
              "AdCampaignSavegame": { "StartsAt": "0001-01-01T00:00:00", "EndsAt": "0001-01-01T00:00:00" },
              "SessionSavegame": { "StartedAtUtc": "2026-03-01T10:00:00Z", "EndedAtUtc": "2026-03-01T11:00:00Z" },
              "StatisticsSavegame": { "CumulativeCashGainedAmount": 1020000, "CumulativeCashSpentAmount": 680000 },
              "RestaurantTierUpgradeSavegame": { "UpgradeDuration": { "StartsAt": "0001-01-01T00:00:00", "EndsAt": "0001-01-01T00:00:00" }, "IsRenovating": false },
              "AdditionalStartCashSavegame": { "ReceivedAmount": 0 },
              "MissionCollectionSavegame": { "Objectives": [ { "ObjectiveId": 0, "IsCompleted": true, "IsClaimed": true }, { "ObjectiveId": 1, "IsCompleted": true, "IsClaimed": true }, { "ObjectiveId": 2, "IsCompleted": false, "IsClaimed": false } ] },
              "AllAreaStaffSavegame": { "AllAreaStaffSavegames": [ { "StaffType": 1, "CurrentStaffCount": 5 }, { "StaffType": 5, "CurrentStaffCount": 2 }, { "StaffType": 6, "CurrentStaffCount": 1 } ] },
              "TableCollectionSavegame": { "Tables": [
                { "TableType": 0, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 14 }, { "ComponentId": 2, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } },
                { "TableType": 0, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 11 }, { "ComponentId": 2, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } },
                { "TableType": 1, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 6 }, { "ComponentId": 2, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } },
                { "TableType": 2, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 }, { "ComponentId": 2, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } } ] },
              "AllRoomsSavegame": { "AllRooms": [
                { "AreaType": 3, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 8 } ], "MilestoneCollectionSavegame": { "Objectives": [] } },
                { "AreaType": 4, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 5 } ], "MilestoneCollectionSavegame": { "Objectives": [] } },
                { "AreaType": 6, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 3 } ], "MilestoneCollectionSavegame": { "Objectives": [] } } ] } },
            { "RestaurantId": 1,
              "IsUnlocked": true, "TierSavegame": { "Tier": 0 },
              "GameTimeSavegame": { "GameTimeTicks": 0, "TotalDays": 9 }, "CashSavegame": { "Amount": 42000 }, "IdleSavegame": { "OfflineSeconds": 0 },
              "StarsSavegame": { "Stars": 3.0 },
              "MarketingCampaignSavegame": { "ActiveMarketingCampaignId": -1 },
              "AdCampaignSavegame": { "StartsAt": "0001-01-01T00:00:00", "EndsAt": "0001-01-01T00:00:00" },
              "SessionSavegame": { "StartedAtUtc": "2026-03-01T10:00:00Z", "EndedAtUtc": "2026-03-01T11:00:00Z" },
              "StatisticsSavegame": { "CumulativeCashGainedAmount": 126000, "CumulativeCashSpentAmount": 84000 },
              "RestaurantTierUpgradeSavegame": { "UpgradeDuration": { "StartsAt": "0001-01-01T00:00:00", "EndsAt": "0001-01-01T00:00:00" }, "IsRenovating": false },
              "AdditionalStartCashSavegame": { "ReceivedAmount": 0 },
              "MissionCollectionSavegame": { "Objectives": [ { "ObjectiveId": 0, "IsCompleted": true, "IsClaimed": true } ] },
              "AllAreaStaffSavegame": { "AllAreaStaffSavegames": [ { "StaffType": 1, "CurrentStaffCount": 2 } ] },
              "TableCollectionSavegame": { "Tables": [
                { "TableType": 0, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 5 }, { "ComponentId": 2, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } },
                { "TableType": 1, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 }, { "ComponentId": 2, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } },
                { "TableType": 2, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 2 }, { "ComponentId": 2, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } } ] },
              "AllRoomsSavegame": { "AllRooms": [
                { "AreaType": 3, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 4 } ], "MilestoneCollectionSavegame": { "Objectives": [] } },
                { "AreaType": 5, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 2 } ], "MilestoneCollectionSavegame": { "Objectives": [] } } ] } },
            { "RestaurantId": 2,
              "IsUnlocked": true, "TierSavegame": { "Tier": 0 },
              "GameTimeSavegame": { "GameTimeTicks": 0, "TotalDays": 2 }, "CashSavegame": { "Amount": 7100 }, "IdleSavegame": { "OfflineSeconds": 0 },
              "StarsSavegame": { "Stars": 0.75 },
              "MarketingCampaignSavegame": { "ActiveMarketingCampaignId": -1 },
              "AdCampaignSavegame": { "StartsAt": "0001-01-01T00:00:00", "EndsAt": "0001-01-01T00:00:00" },
              "SessionSavegame": { "StartedAtUtc": "2026-03-01T10:00:00Z", "EndedAtUtc": "2026-03-01T11:00:00Z" },
              "StatisticsSavegame": { "CumulativeCashGainedAmount": 21300, "CumulativeCashSpentAmount": 14200 },
              "RestaurantTierUpgradeSavegame": { "UpgradeDuration": { "StartsAt": "0001-01-01T00:00:00", "EndsAt": "0001-01-01T00:00:00" }, "IsRenovating": false },
              "AdditionalStartCashSavegame": { "ReceivedAmount": 0 },
              "MissionCollectionSavegame": { "Objectives": [ { "ObjectiveId": 0, "IsCompleted": false, "IsClaimed": false } ] },
              "AllAreaStaffSavegame": { "AllAreaStaffSavegames": [ { "StaffType": 1, "CurrentStaffCount": 1 } ] },
              "TableCollectionSavegame": { "Tables": [
                { "TableType": 0, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 1 }, { "ComponentId": 2, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } },
                { "TableType": 1, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 }, { "ComponentId": 2, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } },
                { "TableType": 2, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 }, { "ComponentId": 2, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } } ] },
              "AllRoomsSavegame": { "AllRooms": [
                { "AreaType": 3, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 1 } ], "MilestoneCollectionSavegame": { "Objectives": [] } },
                { "AreaType": 5, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } } ] } },
            { "RestaurantId": 3,
              "IsUnlocked": false, "TierSavegame": { "Tier": 0 },
              "GameTimeSavegame": { "GameTimeTicks": 0, "TotalDays": 0 }, "CashSavegame": { "Amount": 0 }, "IdleSavegame": { "OfflineSeconds": 0 },
              "StarsSavegame": { "Stars": 0 },
              "MarketingCampaignSavegame": { "ActiveMarketingCampaignId": -1 },
              "AdCampaignSavegame": { "StartsAt": "0001-01-01T00:00:00", "EndsAt": "0001-01-01T00:00:00" },
              "SessionSavegame": { "StartedAtUtc": "2026-03-01T10:00:00Z", "EndedAtUtc": "2026-03-01T11:00:00Z" },
              "StatisticsSavegame": { "CumulativeCashGainedAmount": 0, "CumulativeCashSpentAmount": 0 },
              "RestaurantTierUpgradeSavegame": { "UpgradeDuration": { "StartsAt": "0001-01-01T00:00:00", "EndsAt": "0001-01-01T00:00:00" }, "IsRenovating": false },
              "AdditionalStartCashSavegame": { "ReceivedAmount": 0 },
              "MissionCollectionSavegame": { "Objectives": [  ] },
              "AllAreaStaffSavegame": { "AllAreaStaffSavegames": [  ] },
              "TableCollectionSavegame": { "Tables": [
                { "TableType": 0, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 }, { "ComponentId": 2, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } },
                { "TableType": 1, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 }, { "ComponentId": 2, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } },
                { "TableType": 2, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 }, { "ComponentId": 2, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } } ] },
              "AllRoomsSavegame": { "AllRooms": [
                { "AreaType": 3, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } },
                { "AreaType": 5, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } } ] } },
            { "RestaurantId": 4,
              "IsUnlocked": false, "TierSavegame": { "Tier": 0 },
              "GameTimeSavegame": { "GameTimeTicks": 0, "TotalDays": 0 }, "CashSavegame": { "Amount": 0 }, "IdleSavegame": { "OfflineSeconds": 0 },
              "StarsSavegame": { "Stars": 0 },
              "MarketingCampaignSavegame": { "ActiveMarketingCampaignId": -1 },
              "AdCampaignSavegame": { "StartsAt": "0001-01-01T00:00:00", "EndsAt": "0001-01-01T00:00:00" },
              "SessionSavegame": { "StartedAtUtc": "2026-03-01T10:00:00Z", "EndedAtUtc": "2026-03-01T11:00:00Z" },
              "StatisticsSavegame": { "CumulativeCashGainedAmount": 0, "CumulativeCashSpentAmount": 0 },
              "RestaurantTierUpgradeSavegame": { "UpgradeDuration": { "StartsAt": "0001-01-01T00:00:00", "EndsAt": "0001-01-01T00:00:00" }, "IsRenovating": false },
              "AdditionalStartCashSavegame": { "ReceivedAmount": 0 },
              "MissionCollectionSavegame": { "Objectives": [  ] },
              "AllAreaStaffSavegame": { "AllAreaStaffSavegames": [  ] },
              "TableCollectionSavegame": { "Tables": [
                { "TableType": 0, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 }, { "ComponentId": 2, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } },
                { "TableType": 1, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 }, { "ComponentId": 2, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } },
                { "TableType": 2, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 }, { "ComponentId": 2, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } } ] },
              "AllRoomsSavegame": { "AllRooms": [
                { "AreaType": 3, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } },
                { "AreaType": 5, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } } ] } },
            { "RestaurantId": 5,
              "IsUnlocked": false, "TierSavegame": { "Tier": 0 },
              "GameTimeSavegame": { "GameTimeTicks": 0, "TotalDays": 0 }, "CashSavegame": { "Amount": 0 }, "IdleSavegame": { "OfflineSeconds": 0 },
              "StarsSavegame": { "Stars": 0 },
              "MarketingCampaignSavegame": { "ActiveMarketingCampaignId": -1 },
              "AdCampaignSavegame": { "StartsAt": "0001-01-01T00:00:00", "EndsAt": "0001-01-01T00:00:00" },
              "SessionSavegame": { "StartedAtUtc": "2026-03-01T10:00:00Z", "EndedAtUtc": "2026-03-01T11:00:00Z" },
              "StatisticsSavegame": { "CumulativeCashGainedAmount": 0, "CumulativeCashSpentAmount": 0 },
              "RestaurantTierUpgradeSavegame": { "UpgradeDuration": { "StartsAt": "0001-01-01T00:00:00", "EndsAt": "0001-01-01T00:00:00" }, "IsRenovating": false },
              "AdditionalStartCashSavegame": { "ReceivedAmount": 0 },
              "MissionCollectionSavegame": { "Objectives": [  ] },
              "AllAreaStaffSavegame": { "AllAreaStaffSavegames": [  ] },
              "TableCollectionSavegame": { "Tables": [
                { "TableType": 0, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 }, { "ComponentId": 2, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } },
                { "TableType": 1, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 }, { "ComponentId": 2, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } },
                { "TableType": 2, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 }, { "ComponentId": 2, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } } ] },
              "AllRoomsSavegame": { "AllRooms": [
                { "AreaType": 3, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } },
                { "AreaType": 5, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ], "MilestoneCollectionSavegame": { "Objectives": [] } } ] } } ] }
        }
        """;

    /// <summary>
    /// Forty-two version numbers lie ahead of this savegame. Its text has no manager collection and
    /// no feature unlocks, although MigrationV73 and MigrationV84 add entries to those lists, so
    /// the migrations before them have to create the lists first. Three restaurants are unlocked
    /// with different progress and three are locked, which lets the test see progress that ends up
    /// in the wrong restaurant.
    /// </summary>
    [Fact]
    public void A_version_42_savegame_keeps_the_player_in_the_third_restaurant_with_the_others_as_left()
    {
        // Load already fails if one of the migrations does not find what it needs, so the
        // assertions below only deal with values that were changed or lost silently.
        var data = Load(42, Version42);

        // Compared through a cast of the stored number 2. The current restaurant is neither the
        // first nor the last one, so a migration falling back to a default of 0 would be noticed
        // here.
        Assert.Equal((RestaurantId)2, data.RestaurantCollectionSavegame.CurrentRestaurantId);
        var diner = Restaurant(data, RestaurantId.Diner);
        // Stored as Tier 1, Amount 340000 and Stars 9.5. The other two open restaurants have tier
        // 0 and different amounts, so values exchanged between restaurants would fail the
        // comparison.
        Assert.Equal((RestaurantTier.Tier1, 340000d, 9.5f), (diner.TierSavegame.Tier, diner.CashSavegame.Amount, diner.StarsSavegame.Stars));
        // The first three tables are unlocked with component 1 at levels 14, 11 and 6; the fourth
        // is locked at level 0 and is left out by Take(3). The order matters: the levels are
        // compared as a sequence.
        Assert.Equal([14, 11, 6], diner.TableCollectionSavegame.Tables.Take(3).Select(t => t.AllUpgradeableComponentSavegames.Single(c => c.ComponentId == 1).Level));
        // This restaurant's table of TableType 2 is stored unlocked, while the Diner's is locked,
        // so the unlocked state must be kept per restaurant. Its table of type 1 is locked, which
        // is why the type is part of the condition.
        Assert.Contains(Restaurant(data, RestaurantId.Chinese).TableCollectionSavegame.Tables, t => t.TableType == TableType.Outside && t.IsUnlocked);
        // The amount of the restaurant the player is in. MigrationV72 and MigrationV76 both rework
        // restaurant 2 on the way, adding tables, components and a room, and the cash must come
        // out of that untouched.
        Assert.Equal(7100d, Restaurant(data, (RestaurantId)2).CashSavegame.Amount);
        // The last of the six is stored as locked, and no migration may open it just because
        // others are open.
        Assert.False(Restaurant(data, (RestaurantId)5).IsUnlocked);
        // Held outside the restaurants, so it does not depend on which of them is current.
        Assert.Equal(180d, data.GemSavegame.Amount);
    }

    // Four restaurants: the player in the Diner at its second tier, the Chinese restaurant opened.
    private const string Version30 = """
        {
          "TutorialCollectionSavegame": { "TutorialSavegames": [ { "TutorialId": 0, "State": 2, "CurrentStepIndex": 0 }, { "TutorialId": 1, "State": 2, "CurrentStepIndex": 0 }, { "TutorialId": 2, "State": 0, "CurrentStepIndex": 0 }, { "TutorialId": 3, "State": 0, "CurrentStepIndex": 0 } ] },
          "RateUsSavegame": { "HasReceivedReward": false },
          "ApplicationTimeSavegame": { "LastSavedTimeStamp": { "Serialized": 639080000000000000 } },
          "SessionSavegame": { "SessionCount": 28 },
          "PlayerStatisticsSavegame": { "IapStatisticsSavegame": { "PurchaseHistory": [] }, "AdStatisticsSavegame": { "AdsWatchedHistory": [] } },
          "GemSavegame": { "Amount": 60 },
          "IapPackageCollectionSavegame": { "IapPackageSavegames": [ { "IapId": 1, "IsOwned": true } ], "TieredOfferSavegames": [
            { "TieredOfferType": 0, "CurrentStep": 2, "OfferSteps": [ { "IapId": 22, "LastShownAt": "2026-02-20T10:00:00", "HasSeenOnce": true }, { "IapId": 23, "LastShownAt": "2026-02-20T10:00:00", "HasSeenOnce": true }, { "IapId": 24, "LastShownAt": "0001-01-01T00:00:00", "HasSeenOnce": false }, { "IapId": 25, "LastShownAt": "0001-01-01T00:00:00", "HasSeenOnce": false }, { "IapId": 26, "LastShownAt": "0001-01-01T00:00:00", "HasSeenOnce": false } ] },
            { "TieredOfferType": 1, "CurrentStep": 0, "OfferSteps": [ { "IapId": 27, "LastShownAt": "0001-01-01T00:00:00", "HasSeenOnce": false }, { "IapId": 28, "LastShownAt": "0001-01-01T00:00:00", "HasSeenOnce": false }, { "IapId": 29, "LastShownAt": "0001-01-01T00:00:00", "HasSeenOnce": false }, { "IapId": 30, "LastShownAt": "0001-01-01T00:00:00", "HasSeenOnce": false }, { "IapId": 31, "LastShownAt": "0001-01-01T00:00:00", "HasSeenOnce": false } ] } ] },
          "GameItemCollectionSavegame": { "GameItemSavegames": [ { "Id": 2, "GameItemType": 2, "SubType": 0, "Amount": 12 } ] },
          "MetaSavegame": { "CreatedAtUtc": "2025-09-20T12:00:00", "UpdatedAtUtc": "2026-03-01T11:00:00Z", "ClientVersionCreatedAt": "0.9.0",
            "ClientBuildCreatedAt": "900", "ClientVersion": "0.12.3", "ClientBuild": "1204", "PlayTimeTicks": 72000000000 },
          "FacebookBubbleSavegame": { "LastBubbleShownAt": "0001-01-01T00:00:00", "AmountShownToday": 0 },
          "EventRestaurantCollectionSavegame": { "EventRestaurantSavegames": [] },
          "AbTestDataCollectionSavegame": { "AbTestDataSavegames": [] },
          "RewardedVideoCollectionSavegame": { "RewardedVideoSavegames": [] },
          "LumeoSavegame": { "HasReceivedResponse": false },
          "RestaurantCollectionSavegame": { "CurrentRestaurantId": 0, "RestaurantSavegames": [
            { "RestaurantId": 0,
              "IsUnlocked": true, "TierSavegame": { "Tier": 1 },
              "GameTimeSavegame": { "GameTimeTicks": 0, "TotalDays": 35 }, "CashSavegame": { "Amount": 95000 }, "IdleSavegame": { "OfflineSeconds": 0 },
              "StarsSavegame": { "Stars": 6.0 },
              "MarketingCampaignSavegame": { "ActiveMarketingCampaignId": -1 },
              "AdCampaignSavegame": { "StartsAt": "0001-01-01T00:00:00", "EndsAt": "0001-01-01T00:00:00" },
              "SessionSavegame": { "StartedAtUtc": "2026-03-01T10:00:00Z", "EndedAtUtc": "2026-03-01T11:00:00Z" },
              "StatisticsSavegame": { "CumulativeCashGainedAmount": 285000, "CumulativeCashSpentAmount": 190000 },
              "RestaurantTierUpgradeSavegame": { "UpgradeDuration": { "StartsAt": "0001-01-01T00:00:00", "EndsAt": "0001-01-01T00:00:00" }, "IsRenovating": false },
              "MissionCollectionSavegame": { "Objectives": [ { "MissionId": 0, "IsCompleted": true, "IsClaimed": true }, { "MissionId": 1, "IsCompleted": false, "IsClaimed": false } ] },
              "AllAreaStaffSavegame": { "AllAreaStaffSavegames": [ { "StaffType": 1, "CurrentStaffCount": 4 }, { "StaffType": 5, "CurrentStaffCount": 1 } ] },
              "TableCollectionSavegame": { "Tables": [
                { "TableType": 0, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 9 }, { "ComponentId": 2, "Level": 0 } ] },
                { "TableType": 0, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 9 }, { "ComponentId": 2, "Level": 0 } ] },
                { "TableType": 1, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 3 }, { "ComponentId": 2, "Level": 0 } ] } ] },
              "AllRoomsSavegame": { "AllRooms": [
                { "AreaType": 3, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 6 } ] },
                { "AreaType": 4, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 2 } ] },
                { "AreaType": 8, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 1 } ] },
                { "AreaType": 9, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ] } ] } },
            { "RestaurantId": 1,
              "IsUnlocked": true, "TierSavegame": { "Tier": 0 },
              "GameTimeSavegame": { "GameTimeTicks": 0, "TotalDays": 4 }, "CashSavegame": { "Amount": 3300 }, "IdleSavegame": { "OfflineSeconds": 0 },
              "StarsSavegame": { "Stars": 1.25 },
              "MarketingCampaignSavegame": { "ActiveMarketingCampaignId": -1 },
              "AdCampaignSavegame": { "StartsAt": "0001-01-01T00:00:00", "EndsAt": "0001-01-01T00:00:00" },
              "SessionSavegame": { "StartedAtUtc": "2026-03-01T10:00:00Z", "EndedAtUtc": "2026-03-01T11:00:00Z" },
              "StatisticsSavegame": { "CumulativeCashGainedAmount": 9900, "CumulativeCashSpentAmount": 6600 },
              "RestaurantTierUpgradeSavegame": { "UpgradeDuration": { "StartsAt": "0001-01-01T00:00:00", "EndsAt": "0001-01-01T00:00:00" }, "IsRenovating": false },
              "MissionCollectionSavegame": { "Objectives": [ { "MissionId": 0, "IsCompleted": false, "IsClaimed": false } ] },
              "AllAreaStaffSavegame": { "AllAreaStaffSavegames": [ { "StaffType": 1, "CurrentStaffCount": 1 } ] },
              "TableCollectionSavegame": { "Tables": [
                { "TableType": 0, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 2 }, { "ComponentId": 2, "Level": 0 } ] },
                { "TableType": 1, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 }, { "ComponentId": 2, "Level": 0 } ] },
                { "TableType": 2, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 }, { "ComponentId": 2, "Level": 0 } ] } ] },
              "AllRoomsSavegame": { "AllRooms": [
                { "AreaType": 3, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 1 } ] },
                { "AreaType": 5, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ] } ] } },
            { "RestaurantId": 2,
              "IsUnlocked": false, "TierSavegame": { "Tier": 0 },
              "GameTimeSavegame": { "GameTimeTicks": 0, "TotalDays": 0 }, "CashSavegame": { "Amount": 0 }, "IdleSavegame": { "OfflineSeconds": 0 },
              "StarsSavegame": { "Stars": 0 },
              "MarketingCampaignSavegame": { "ActiveMarketingCampaignId": -1 },
              "AdCampaignSavegame": { "StartsAt": "0001-01-01T00:00:00", "EndsAt": "0001-01-01T00:00:00" },
              "SessionSavegame": { "StartedAtUtc": "2026-03-01T10:00:00Z", "EndedAtUtc": "2026-03-01T11:00:00Z" },
              "StatisticsSavegame": { "CumulativeCashGainedAmount": 0, "CumulativeCashSpentAmount": 0 },
              "RestaurantTierUpgradeSavegame": { "UpgradeDuration": { "StartsAt": "0001-01-01T00:00:00", "EndsAt": "0001-01-01T00:00:00" }, "IsRenovating": false },
              "MissionCollectionSavegame": { "Objectives": [  ] },
              "AllAreaStaffSavegame": { "AllAreaStaffSavegames": [  ] },
              "TableCollectionSavegame": { "Tables": [
                { "TableType": 0, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 }, { "ComponentId": 2, "Level": 0 } ] },
                { "TableType": 1, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 }, { "ComponentId": 2, "Level": 0 } ] },
                { "TableType": 2, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 }, { "ComponentId": 2, "Level": 0 } ] } ] },
              "AllRoomsSavegame": { "AllRooms": [
                { "AreaType": 3, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ] },
                { "AreaType": 5, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ] } ] } },
            { "RestaurantId": 3,
              "IsUnlocked": false, "TierSavegame": { "Tier": 0 },
              "GameTimeSavegame": { "GameTimeTicks": 0, "TotalDays": 0 }, "CashSavegame": { "Amount": 0 }, "IdleSavegame": { "OfflineSeconds": 0 },
              "StarsSavegame": { "Stars": 0 },
              "MarketingCampaignSavegame": { "ActiveMarketingCampaignId": -1 },
              "AdCampaignSavegame": { "StartsAt": "0001-01-01T00:00:00", "EndsAt": "0001-01-01T00:00:00" },
              "SessionSavegame": { "StartedAtUtc": "2026-03-01T10:00:00Z", "EndedAtUtc": "2026-03-01T11:00:00Z" },
              "StatisticsSavegame": { "CumulativeCashGainedAmount": 0, "CumulativeCashSpentAmount": 0 },
              "RestaurantTierUpgradeSavegame": { "UpgradeDuration": { "StartsAt": "0001-01-01T00:00:00", "EndsAt": "0001-01-01T00:00:00" }, "IsRenovating": false },
              "MissionCollectionSavegame": { "Objectives": [  ] },
              "AllAreaStaffSavegame": { "AllAreaStaffSavegames": [  ] },
              "TableCollectionSavegame": { "Tables": [
                { "TableType": 0, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 }, { "ComponentId": 2, "Level": 0 } ] },
                { "TableType": 1, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 }, { "ComponentId": 2, "Level": 0 } ] },
                { "TableType": 2, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 }, { "ComponentId": 2, "Level": 0 } ] } ] },
              "AllRoomsSavegame": { "AllRooms": [
                { "AreaType": 3, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ] },
                { "AreaType": 5, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ] } ] } } ] }
        }
        """;

    /// <summary>
    /// Fifty-four version numbers lie ahead. The text differs in shape from that of version 42: it
    /// has four restaurants instead of six, its objectives carry MissionId instead of ObjectiveId,
    /// its offers use TieredOfferType instead of OfferType, and tables and rooms have no milestones
    /// yet. Migrations on the way have to bring all this into the later form, while the values
    /// checked here must remain as stored.
    /// </summary>
    [Fact]
    public void A_version_30_savegame_keeps_the_diner_s_tier_tables_and_the_chinese_restaurant()
    {
        // A failure inside this call points to a migration or to the parsing, a failure further
        // down to a value that changed on the way.
        var data = Load(30, Version30);

        // The stored value is 0. Both this restaurant and the Chinese one are open, so either
        // could be current.
        Assert.Equal(RestaurantId.Diner, data.RestaurantCollectionSavegame.CurrentRestaurantId);
        var diner = Restaurant(data, RestaurantId.Diner);
        // Stored as Tier 1, Amount 95000 and Stars 6.0. The tier counts from 0, so Tier1 is the
        // second one.
        Assert.Equal((RestaurantTier.Tier1, 95000d, 6f), (diner.TierSavegame.Tier, diner.CashSavegame.Amount, diner.StarsSavegame.Stars));
        // All three stored tables are unlocked: two of type 0 and one of type 1. Counting the
        // unlocked ones lets migrations add tables, but only locked ones, since a table given away
        // open would raise the count to 4.
        Assert.Equal(3, diner.TableCollectionSavegame.Tables.Count(t => t.IsUnlocked));
        // Read from the stored flag of restaurant 1. Restaurants 2 and 3 are stored as locked, so
        // the flag is not the same throughout the list.
        Assert.True(Restaurant(data, RestaurantId.Chinese).IsUnlocked);
        // The second restaurant has its own amount of 3300. With the Diner's 95000 checked above,
        // this shows that each restaurant kept its own cash.
        Assert.Equal(3300d, Restaurant(data, RestaurantId.Chinese).CashSavegame.Amount);
        // The stored amount is 60, a value no other version uses, so a mix-up of the Version
        // constants would show here.
        Assert.Equal(60d, data.GemSavegame.Amount);
    }

    // The Diner with its experience still counted as experience, and the Chinese restaurant not yet entered.
    private const string Version14 = """
        {
          "TutorialCollectionSavegame": { "TutorialSavegames": [ { "TutorialId": 0, "State": 2, "CurrentStepIndex": 0 }, { "TutorialId": 1, "State": 0, "CurrentStepIndex": 0 } ] },
          "RateUsSavegame": {},
          "ApplicationTimeSavegame": { "LastSavedTimeStamp": { "Serialized": 639080000000000000 } },
          "SessionSavegame": { "SessionCount": 11 },
          "PlayerStatisticsSavegame": { "IapStatisticsSavegame": { "PurchaseHistory": [] }, "AdStatisticsSavegame": { "AdsWatchedHistory": [] } },
          "GemSavegame": { "Amount": 40 },
          "IapPackageCollectionSavegame": { "IapPackageSavegames": [ { "IapId": 1, "IsOwned": true } ] },
          "GameItemCollectionSavegame": { "GameItemSavegames": [ { "Id": 2, "GameItemType": 2, "SubType": 0, "Amount": 12 } ] },
          "MetaSavegame": { "SavegameCreatedAtUtc": 638940000000000000 },
          "RestaurantCollectionSavegame": { "CurrentRestaurantId": 0, "RestaurantSavegames": [
            { "RestaurantId": 0,
              "GameTimeSavegame": { "GameTimeTicks": 0, "TotalDays": 12 }, "CashSavegame": { "Amount": 18400 }, "IdleSavegame": { "OfflineSeconds": 0 },
              "StarsSavegame": { "GainedExperience": 230 },
              "MarketingCampaignSavegame": { "ActiveMarketingCampaignId": -1 },
              "AdCampaignSavegame": { "StartsAt": "0001-01-01T00:00:00", "EndsAt": "0001-01-01T00:00:00" },
              "MissionCollectionSavegame": { "MissionSavegames": [ { "MissionId": 0, "IsCompleted": true, "IsClaimed": true }, { "MissionId": 1, "IsCompleted": true, "IsClaimed": true }, { "MissionId": 2, "IsCompleted": false, "IsClaimed": false } ] },
              "AllAreaStaffSavegame": { "AllAreaStaffSavegames": [ { "StaffType": 1, "CurrentStaffCount": 3 } ] },
              "TableCollectionSavegame": { "Tables": [
                { "TableType": 0, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 6 }, { "ComponentId": 2, "Level": 0 } ] },
                { "TableType": 0, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 4 }, { "ComponentId": 2, "Level": 0 } ] },
                { "TableType": 1, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 }, { "ComponentId": 2, "Level": 0 } ] } ] },
              "AllRoomsSavegame": { "AllRooms": [
                { "AreaType": 3, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 3 } ] },
                { "AreaType": 4, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 1 } ] },
                { "AreaType": 8, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ] } ] } },
            { "RestaurantId": 1,
              "GameTimeSavegame": { "GameTimeTicks": 0, "TotalDays": 0 }, "CashSavegame": { "Amount": 224 }, "IdleSavegame": { "OfflineSeconds": 0 },
              "StarsSavegame": { "GainedExperience": 0 },
              "MarketingCampaignSavegame": { "ActiveMarketingCampaignId": -1 },
              "AdCampaignSavegame": { "StartsAt": "0001-01-01T00:00:00", "EndsAt": "0001-01-01T00:00:00" },
              "MissionCollectionSavegame": { "MissionSavegames": [ { "MissionId": 0, "IsCompleted": false, "IsClaimed": false } ] },
              "AllAreaStaffSavegame": { "AllAreaStaffSavegames": [  ] },
              "TableCollectionSavegame": { "Tables": [
                { "TableType": 0, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 }, { "ComponentId": 2, "Level": 0 } ] },
                { "TableType": 1, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 }, { "ComponentId": 2, "Level": 0 } ] },
                { "TableType": 2, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 }, { "ComponentId": 2, "Level": 0 } ] } ] },
              "AllRoomsSavegame": { "AllRooms": [
                { "AreaType": 3, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ] },
                { "AreaType": 5, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 0 } ] } ] } } ] }
        }
        """;

    /// <summary>
    /// The oldest of the savegames, with seventy version numbers ahead of it. Its restaurants have
    /// neither a tier nor an IsUnlocked flag, its missions are still listed under MissionSavegames,
    /// and its stars are stored as GainedExperience. Only values that are stored in the text in the
    /// same form as today are compared one to one, so stars and tier are left out of this test.
    /// </summary>
    [Fact]
    public void A_version_14_savegame_keeps_the_diner_s_cash_tables_and_rooms()
    {
        // Since this is the longest way through the migrations, it runs more of them on one
        // savegame than the other tests, each on the output of the one before.
        var data = Load(14, Version14);

        // The stored value is 0, and the Diner is also the only restaurant the player has entered
        // at this point.
        Assert.Equal(RestaurantId.Diner, data.RestaurantCollectionSavegame.CurrentRestaurantId);
        var diner = Restaurant(data, RestaurantId.Diner);
        // Cash is compared alone here, as the tier and stars that accompany it in the later
        // versions are not stored in that form. The second restaurant holds 224, so a swap between
        // the two would be noticed.
        Assert.Equal(18400d, diner.CashSavegame.Amount);
        // The u suffix makes the expected value unsigned, to match the type of TotalDays. The
        // stored value is 12, whereas the other restaurant has 0 days.
        Assert.Equal(12u, diner.GameTimeSavegame.TotalDays);
        // Filtering by the unlocked flag leaves the two stored tables of type 0 with component 1
        // at levels 6 and 4; the table of type 1 is locked and drops out. The comparison covers
        // three things at once: the flags, the levels and the order. A migration that added an
        // unlocked table would make the sequence longer and fail it.
        Assert.Equal([6, 4], diner.TableCollectionSavegame.Tables.Where(t => t.IsUnlocked).Select(t => t.AllUpgradeableComponentSavegames.Single(c => c.ComponentId == 1).Level));
        // The Diner has two unlocked rooms and a locked one in the text, so the flag must be kept
        // per room. Single requires that the migrations left exactly one kitchen.
        Assert.True(diner.AllRoomsSavegame.AllRooms.Single(r => r.AreaType == Features.Rooms.AreaType.Kitchen).IsUnlocked);
        // The text has no IsUnlocked for this restaurant, so the false is not a stored value
        // carried over but the result of migrating and parsing. It fits a restaurant with 0 days
        // played and no staff.
        Assert.False(Restaurant(data, RestaurantId.Chinese).IsUnlocked);
        // The stored 40 gems must arrive unchanged after the longest of the five chains.
        Assert.Equal(40d, data.GemSavegame.Amount);
    }
}
