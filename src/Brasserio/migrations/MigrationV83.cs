/*
 * Adds the savegame records for ad tickets: a game item with amount 0, two packages not yet owned
 * and one tutorial. Each record is appended only if its list holds none with the same id, so
 * existing progress is not doubled. The tutorial step also reads the start tutorial from the same
 * list to choose the new record's state. The other two steps use fixed values.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 83: ad tickets: their game item, two combo packages and the ad ticket tutorial.</summary>
public sealed class MigrationV83 : IMigration
{
    /// <summary>
    /// This is the identity of the item record and the value checked for duplicates; the item's
    /// type, 20, is stored beside it.
    /// </summary>
    private const int GameItemId = 278;
    private const MigrationGameItemType GameItemType = MigrationGameItemType.AdTicket;

    /// <summary>
    /// Stored as 68 and 69, each with its own record and its own ownership flag.
    /// </summary>
    private static readonly MigrationIapId[] NewIapIds = [MigrationIapId.ComboPack_5, MigrationIapId.ComboPack_5_Alt_1];

    private enum MigrationGameItemType
    {
        Cash = 0, Gems = 1, NoAds = 2, IncomeBoost = 3, IdleTime = 4, CollectibleCard = 5, CollectibleCardsChest = 6, CardGainBoost = 7,
        MysteryBox = 8, CollectibleCash = 9, PersonalizedCollectibleCard = 10, CustomerPoint = 11, ComponentBoost = 12, ChainCoins = 13,
        ManagerPoints = 14, ScheduledDelivery = 15, Manager = 16, ManagerChest = 17, AvatarCustomization = 18, EventSeasonPass = 19,
        AdTicket = 20,
    }

    // The packages this version adds; the earlier members are the previous versions' and are not written here.
    private enum MigrationIapId { NoAds = 1, ComboPack_5 = 68, ComboPack_5_Alt_1 = 69 }

    private enum MigrationTutorialId { StartGameTutorial = 0, AdTicketIntroductionTutorial = 19 }

    private enum MigrationTutorialState { None = 0, Running = 1, Completed = 2, Skipped = 3 }

    public int Number => 83;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddGameItemSavegame(savegameData);
        MigrateAddIapSavegames(savegameData);
        MigrateAddTutorialSavegame(savegameData);
        return savegameData;
    }

    private static void MigrateAddGameItemSavegame(JsonMigrationObject data) =>
        data["GameItemCollectionSavegame"]["GameItemSavegames"].PushBackUnlessHeld("Id", CreateGameItemSavegame(GameItemId, GameItemType, 0));

    private static void MigrateAddIapSavegames(JsonMigrationObject data)
    {
        var packages = data["IapPackageCollectionSavegame"]["IapPackageSavegames"];
        // Each package is checked separately, so holding one does not keep the other from being
        // added.
        foreach (var iapId in NewIapIds) packages.PushBackUnlessHeld("IapId", CreateIapPackageSavegame(iapId));
    }

    // Unlike the earlier migrations, a skipped start tutorial does not count as completed here.
    private static void MigrateAddTutorialSavegame(JsonMigrationObject data)
    {
        var tutorials = data["TutorialCollectionSavegame"]["TutorialSavegames"];
        // A start tutorial with State 2 stores the new tutorial as 3 (Skipped). States 0, 1 and 3
        // store it as 0 (None).
        var state = GetIsStartGameTutorialCompleted(tutorials) ? MigrationTutorialState.Skipped : MigrationTutorialState.None;
        // The state only matters when the record is new; a tutorial 19 already in the list keeps
        // its own.
        tutorials.PushBackUnlessHeld("TutorialId", CreateTutorialSavegame(MigrationTutorialId.AdTicketIntroductionTutorial, state));
    }

    /// <summary>
    /// Compares with Completed alone, so State 3 gives false, where versions 77 and 81 accept it.
    /// </summary>
    private static bool GetIsStartGameTutorialCompleted(JsonMigrationObject tutorials) =>
        tutorials.FirstWith("TutorialId", (int)MigrationTutorialId.StartGameTutorial).Get<int>("State") == (int)MigrationTutorialState.Completed;

    /// <summary>
    /// Amount is fixed at 0 here, so the player starts without tickets.
    /// </summary>
    private static JsonMigrationObject CreateGameItemSavegame(int id, MigrationGameItemType gameItemType, int subType) =>
        MigrationRecord.Of(("Id", id), ("GameItemType", (int)gameItemType), ("SubType", subType), ("Amount", 0));

    private static JsonMigrationObject CreateIapPackageSavegame(MigrationIapId iapId) => MigrationRecord.Of(("IapId", (int)iapId), ("IsOwned", false));

    private static JsonMigrationObject CreateTutorialSavegame(MigrationTutorialId tutorialId, MigrationTutorialState state) =>
        MigrationRecord.Of(("TutorialId", (int)tutorialId), ("State", (int)state), ("CurrentStepIndex", 0));
}
