/*
 * Prepares a save for event festivals by adding one top-level record and appending to four lists
 * that must already be there: rewarded videos, game items, tutorials and feature unlocks. Migrate
 * runs five steps in turn on the same object and returns it. No step reads what another wrote, so
 * their order is not binding. Builders fix the starting values, while the items and tutorials to
 * add are listed in fields.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>
/// Version 67: the event festivals: their records, the festival continue video, nine game items, two festival
/// tutorials and the locked festival feature.
/// </summary>
public sealed class MigrationV67 : IMigration
{
    /// <summary>
    /// Saved as the number 7 under AdLocation, which is also the key passed when the video record
    /// is appended.
    /// </summary>
    private const MigrationAdLocation NewAdLocation = MigrationAdLocation.ContinueEventFestival;

    /// <summary>
    /// Goes with _newGameItemSubTypes, and both must hold the same ids. An id missing there makes
    /// the lookup throw a KeyNotFoundException, while an id present only there is not added, since
    /// the loop runs over this map.
    /// </summary>
    private readonly IReadOnlyDictionary<int, MigrationGameItemType> _newGameItemTypes = new Dictionary<int, MigrationGameItemType>
    {
        [268] = MigrationGameItemType.CollectibleCardsChest, [269] = MigrationGameItemType.CollectibleCardsChest,
        [270] = MigrationGameItemType.AvatarCustomization, [271] = MigrationGameItemType.AvatarCustomization,
        [272] = MigrationGameItemType.AvatarCustomization, [273] = MigrationGameItemType.AvatarCustomization,
        [274] = MigrationGameItemType.AvatarCustomization, [275] = MigrationGameItemType.AvatarCustomization,
        [276] = MigrationGameItemType.AvatarCustomization,
    };

    /// <summary>
    /// Sub types count on within each item type: the chests take 6 and 7 after the 5 of
    /// MigrationV65, the avatar items 166 to 172 after the 0 to 165 of MigrationV57. Id minus sub
    /// type is 104 for these avatar items but 101 for those of MigrationV57, so neither number can
    /// be worked out from the other.
    /// </summary>
    private readonly IReadOnlyDictionary<int, int> _newGameItemSubTypes = new Dictionary<int, int>
    {
        [268] = 6, [269] = 7, [270] = 166, [271] = 167, [272] = 168, [273] = 169, [274] = 170, [275] = 171, [276] = 172,
    };

    private readonly IReadOnlyList<MigrationTutorialId> _newTutorialIds =
        [MigrationTutorialId.EnterEventFestivalTutorial, MigrationTutorialId.FailEventFestivalTutorial];

    private enum MigrationGameItemType
    {
        Cash = 0, Gems = 1, NoAds = 2, IncomeBoost = 3, IdleTime = 4, CollectibleCard = 5, CollectibleCardsChest = 6, CardGainBoost = 7,
        MysteryBox = 8, CollectibleCash = 9, PersonalizedCollectibleCard = 10, CustomerPoint = 11, ComponentBoost = 12, ChainCoins = 13,
        ManagerPoints = 14, ScheduledDelivery = 15, Manager = 16, ManagerChest = 17, AvatarCustomization = 18,
    }

    private enum MigrationAdLocation
    {
        UnTracked = -1, IdleCash = 1, AdCampaign = 2, VIP = 3, InstantSunrise = 4, InstantCustomers = 5, InstantClean = 6,
        ContinueEventFestival = 7,
    }

    /// <summary>
    /// Has no member for 0, so a run record needs its state written out; PreRunning is stored as 1.
    /// </summary>
    private enum MigrationEventFestivalRunState { PreRunning = 1, Running = 2, EndedFail = 3, EndedSuccess = 4 }

    private enum MigrationFeatureId
    {
        Profit = 0, BuildMenu = 1, Shop = 2, AdBoost = 3, Marketing = 4, CollectibleCards = 5, ComponentBoostsVisible = 6,
        Missions = 7, Statistics = 8, RestaurantChain = 9, ComponentBoosts = 10, EventFestival = 11,
    }

    private enum MigrationTutorialId
    {
        StartGameTutorial = 0, BuyTableTutorial = 1, EnterEventTutorial = 2, StartEventTutorial = 3, RenovationTutorial = 4,
        RenovationCompleteTutorial = 5, ComponentBoostTutorial = 6, GameIntroTutorial = 7, StartGameTutorialVariant = 8,
        UpgradeKitchenTutorial = 9, UpgradeTableTutorial = 10, UpgradeKitchenAndTableTutorial = 11, BuildBathroomTutorial = 12,
        UpgradePowerTutorial = 13, UpgradeParkingTutorial = 14, BuildTableVariantTutorial = 15, MarketingCampaignTutorial = 16,
        EnterEventFestivalTutorial = 17, FailEventFestivalTutorial = 18,
    }

    private enum MigrationTutorialState { None = 0, Running = 1, Completed = 2, Skipped = 3 }

    public int Number => 67;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddEventFestivals(savegameData);
        MigrateAddNewAdLocation(savegameData);
        MigrateAddNewGameItemSavegames(savegameData);
        MigrateAddNewTutorialSavegames(savegameData);
        MigrateAddFeatureUnlockSavegame(savegameData);
        return savegameData;
    }

    private static void MigrateAddEventFestivals(JsonMigrationObject data) => data.SetOrAdd("EventFestivalsSavegame", CreateEventFestivalsSavegame());

    private static void MigrateAddNewAdLocation(JsonMigrationObject data) =>
        data["RewardedVideoCollectionSavegame"]["RewardedVideoSavegames"].PushBackUnlessHeld("AdLocation", CreateRewardedVideoSavegame(NewAdLocation));

    private void MigrateAddNewGameItemSavegames(JsonMigrationObject data)
    {
        var items = data["GameItemCollectionSavegame"]["GameItemSavegames"];
        // Id 268, for instance, becomes a record with type 6, sub type 6 and amount 0.
        foreach (var (id, type) in _newGameItemTypes) items.PushBackUnlessHeld("Id", CreateGameItemSavegame(id, type, _newGameItemSubTypes[id]));
    }

    private void MigrateAddNewTutorialSavegames(JsonMigrationObject data)
    {
        var tutorials = data["TutorialCollectionSavegame"]["TutorialSavegames"];
        foreach (var id in _newTutorialIds) tutorials.PushBackUnlessHeld("TutorialId", CreateTutorialSavegame(id));
    }

    /// <summary>
    /// Uses the FeatureUnlocks helper, not a plain Feature key as in MigrationV56, because unlock
    /// records now carry a SubType and several can share one Feature number.
    /// </summary>
    private static void MigrateAddFeatureUnlockSavegame(JsonMigrationObject data) =>
        FeatureUnlocks.PushBackUnlessHeld(data["FeatureUnlockCollectionSavegame"]["FeatureUnlockSavegames"],
            CreateFeatureUnlockSavegame(MigrationFeatureId.EventFestival, 0, false));

    private static JsonMigrationObject CreateEventFestivalsSavegame() =>
        MigrationRecord.Of(("EventFestivalCollectionSavegame", CreateEventFestivalCollectionSavegame()),
            ("EventFestivalRunSavegame", CreateEventFestivalRunSavegame()));

    private static JsonMigrationObject CreateEventFestivalCollectionSavegame() =>
        MigrationRecord.Of(("EventFestivalMetaContainerSavegames", new List<JsonMigrationObject>()));

    /// <summary>
    /// Describes a run that has not begun: Level and Stage start at 1, not 0, and the reward list
    /// is empty but present.
    /// </summary>
    private static JsonMigrationObject CreateEventFestivalRunSavegame() =>
        MigrationRecord.Of(("State", (int)MigrationEventFestivalRunState.PreRunning), ("Level", 1), ("Stage", 1),
            ("RewardItems", new List<JsonMigrationObject>()));

    private static JsonMigrationObject CreateRewardedVideoSavegame(MigrationAdLocation adLocation) =>
        MigrationRecord.Of(("AdLocation", (int)adLocation), ("HasClaimedForFreeOnce", false));

    /// <summary>
    /// Amount 0 means the player holds none yet. That goes for the avatar items too, unlike the
    /// free ones in MigrationV57, which start at 1.
    /// </summary>
    private static JsonMigrationObject CreateGameItemSavegame(int id, MigrationGameItemType gameItemType, int subType) =>
        MigrationRecord.Of(("Id", id), ("GameItemType", (int)gameItemType), ("SubType", subType), ("Amount", 0));

    /// <summary>
    /// State None with step 0 marks a tutorial as not begun, so players with an older save start
    /// both festival tutorials from the beginning.
    /// </summary>
    private static JsonMigrationObject CreateTutorialSavegame(MigrationTutorialId id) =>
        MigrationRecord.Of(("TutorialId", (int)id), ("State", (int)MigrationTutorialState.None), ("CurrentStepIndex", 0));

    private static JsonMigrationObject CreateFeatureUnlockSavegame(MigrationFeatureId feature, int subType, bool isUnlocked) =>
        MigrationRecord.Of(("Feature", (int)feature), ("SubType", subType), ("IsUnlocked", isUnlocked));
}
