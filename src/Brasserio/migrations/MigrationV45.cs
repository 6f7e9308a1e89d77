/*
 * Unlock records and tutorial records are both derived from one fact read from the savegame:
 * whether the start tutorial is in state Completed. Migrate hands the object to
 * MigrateAddSavegames, which reads that fact once and passes it to the two writers, and then
 * returns the same object it was given. The nested enums hold the numbers written into the
 * savegame, so changing a value there changes the stored data.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>
/// Version 45: the feature unlocks and ten new tutorials; a player past the start tutorial has every feature and
/// skips the new tutorials.
/// </summary>
public sealed class MigrationV45 : IMigration
{
    /// <summary>
    /// The bounds are inclusive and compare enum numbers, so this holds ids 7 to 16, and ids 0 to 6
    /// are left alone. A member added to the enum inside that range would get a record too.
    /// </summary>
    private readonly IReadOnlyList<MigrationTutorialId> _newTutorialIds = EnumIterator.Ascending<MigrationTutorialId>()
        .Where(id => id >= MigrationTutorialId.GameIntroTutorial && id <= MigrationTutorialId.MarketingCampaignTutorial).ToArray();

    private enum MigrationFeatureId
    {
        Profit = 0, BuildMenu = 1, Shop = 2, AdBoost = 3, Marketing = 4, CollectibleCards = 5, ComponentBoosts = 6, Missions = 7,
    }

    private enum MigrationTutorialId
    {
        StartGameTutorial = 0, BuyTableTutorial = 1, EnterEventTutorial = 2, StartEventTutorial = 3, RenovationTutorial = 4,
        RenovationCompleteTutorial = 5, ComponentBoostTutorial = 6, GameIntroTutorial = 7, StartGameTutorialVariant = 8,
        UpgradeKitchenTutorial = 9, UpgradeTableTutorial = 10, UpgradeKitchenAndTableTutorial = 11, BuildBathroomTutorial = 12,
        UpgradePowerTutorial = 13, UpgradeParkingTutorial = 14, BuildTableVariantTutorial = 15, MarketingCampaignTutorial = 16,
    }

    private enum MigrationTutorialState { None = 0, Running = 1, Completed = 2, Skipped = 3 }

    public int Number => 45;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddSavegames(savegameData);
        return savegameData;
    }

    private void MigrateAddSavegames(JsonMigrationObject data)
    {
        var startTutorialCompleted = GetIsStartGameTutorialCompleted(data);
        MigrateAddFeatureUnlockCollectionSavegame(data, startTutorialCompleted);
        MigrateAddTutorialSavegames(data, startTutorialCompleted);
    }

    /// <summary>
    /// Completed (2) is the one state that counts: None, Running and Skipped give false, which
    /// leaves the features locked and the new tutorials at None.
    /// </summary>
    private static bool GetIsStartGameTutorialCompleted(JsonMigrationObject data) =>
        data["TutorialCollectionSavegame"]["TutorialSavegames"].FirstWith("TutorialId", (int)MigrationTutorialId.StartGameTutorial)
            .Get<int>("State") == (int)MigrationTutorialState.Completed;

    private static void MigrateAddFeatureUnlockCollectionSavegame(JsonMigrationObject data, bool isUnlocked) =>
        data.SetOrAdd("FeatureUnlockCollectionSavegame", CreateFeatureUnlockCollectionSavegame(isUnlocked));

    private void MigrateAddTutorialSavegames(JsonMigrationObject data, bool startTutorialCompleted)
    {
        var tutorials = data["TutorialCollectionSavegame"]["TutorialSavegames"];
        // With the start tutorial completed the new records get State 3, otherwise State 0.
        var state = startTutorialCompleted ? MigrationTutorialState.Skipped : MigrationTutorialState.None;
        foreach (var id in _newTutorialIds) tutorials.PushBackUnlessHeld("TutorialId", CreateTutorialSavegame(id, state));
    }

    /// <summary>
    /// Yields eight records, Feature 0 to 7, with the same IsUnlocked value in each.
    /// </summary>
    private static JsonMigrationObject CreateFeatureUnlockCollectionSavegame(bool isUnlocked) =>
        MigrationRecord.Of(("FeatureUnlockSavegames",
            EnumIterator.Ascending<MigrationFeatureId>().Select(feature => CreateFeatureUnlockSavegame(feature, isUnlocked)).ToList()));

    private static JsonMigrationObject CreateFeatureUnlockSavegame(MigrationFeatureId feature, bool isUnlocked) =>
        MigrationRecord.Of(("Feature", (int)feature), ("IsUnlocked", isUnlocked));

    private static JsonMigrationObject CreateTutorialSavegame(MigrationTutorialId id, MigrationTutorialState state) =>
        MigrationRecord.Of(("TutorialId", (int)id), ("State", (int)state), ("CurrentStepIndex", 0));
}
