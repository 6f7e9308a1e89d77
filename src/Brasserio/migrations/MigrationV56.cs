/*
 * Appends one record to the save's feature unlock list, for Statistics, and takes its unlocked
 * flag from the stored state of the start tutorial. Migrate changes the given object in place and
 * returns that same object. The path runs from Migrate through the tutorial check to the record
 * builder, so both the tutorial list and the unlock list have to be in the save already.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 56: the statistics feature's unlock record, unlocked for a player past the start tutorial.</summary>
public sealed class MigrationV56 : IMigration
{
    private enum MigrationFeatureId
    {
        Profit = 0, BuildMenu = 1, Shop = 2, AdBoost = 3, Marketing = 4, CollectibleCards = 5, ComponentBoosts = 6, Missions = 7, Statistics = 8,
    }

    private enum MigrationTutorialId
    {
        StartGameTutorial = 0, BuyTableTutorial = 1, EnterEventTutorial = 2, StartEventTutorial = 3, RenovationTutorial = 4,
        RenovationCompleteTutorial = 5, ComponentBoostTutorial = 6, GameIntroTutorial = 7, StartGameTutorialVariant = 8,
        UpgradeKitchenTutorial = 9, UpgradeTableTutorial = 10, UpgradeKitchenAndTableTutorial = 11, BuildBathroomTutorial = 12,
        UpgradePowerTutorial = 13, UpgradeParkingTutorial = 14, BuildTableVariantTutorial = 15, MarketingCampaignTutorial = 16,
    }

    private enum MigrationTutorialState { None = 0, Running = 1, Completed = 2, Skipped = 3 }

    public int Number => 56;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddFeatureUnlockSavegame(savegameData);
        return savegameData;
    }

    /// <summary>
    /// Completed (2) and Skipped (3) both count as done, so a skipped tutorial unlocks the feature
    /// as well; None (0) and Running (1) give false. The cast applies to the number that the whole
    /// chain reads, before the pattern test.
    /// </summary>
    private static bool GetIsStartGameTutorialCompleted(JsonMigrationObject data) =>
        (MigrationTutorialState)data["TutorialCollectionSavegame"]["TutorialSavegames"]
            .FirstWith("TutorialId", (int)MigrationTutorialId.StartGameTutorial).Get<int>("State")
            is MigrationTutorialState.Completed or MigrationTutorialState.Skipped;

    /// <summary>
    /// The key is Feature alone, since this record carries no sub type: a single Statistics record,
    /// number 8, is enough.
    /// </summary>
    private static void MigrateAddFeatureUnlockSavegame(JsonMigrationObject data) =>
        data["FeatureUnlockCollectionSavegame"]["FeatureUnlockSavegames"].PushBackUnlessHeld("Feature",
            CreateFeatureUnlockSavegame(MigrationFeatureId.Statistics, GetIsStartGameTutorialCompleted(data)));

    private static JsonMigrationObject CreateFeatureUnlockSavegame(MigrationFeatureId feature, bool isUnlocked) =>
        MigrationRecord.Of(("Feature", (int)feature), ("IsUnlocked", isUnlocked));
}
