/*
 * Adds a record for the BuyTableTutorial to the tutorial list and returns the same document,
 * changed in place. TutorialCollectionSavegame has to exist already.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 2: the table-buying tutorial gets its record, not started.</summary>
public sealed class MigrationV2 : IMigration
{
    private enum MigrationTutorialType { StartGameTutorial = 0, BuyTableTutorial = 1 }

    private enum MigrationTutorialState { None = 0, Running = 1, Completed = 2 }

    public int Number => 2;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddTutorialSavegameForBuyTableTutorial(savegameData);
        return savegameData;
    }

    private static void MigrateAddTutorialSavegameForBuyTableTutorial(JsonMigrationObject data)
    {
        var collection = data["TutorialCollectionSavegame"];
        // The entries are taken out as a list, extended, and written back below; TutorialId is the
        // field that decides whether the tutorial is already there.
        var tutorials = collection["TutorialSavegames"].AsList();
        tutorials.AddUnlessHeld("TutorialId", CreateTutorialSavegame(MigrationTutorialType.BuyTableTutorial));
        collection.SetOrAdd("TutorialSavegames", tutorials);
    }

    /// <summary>
    /// BuyTableTutorial yields TutorialId 1, State 0, CurrentStepIndex 0.
    /// </summary>
    private static JsonMigrationObject CreateTutorialSavegame(MigrationTutorialType tutorialType) =>
        MigrationRecord.Of(("TutorialId", (int)tutorialType), ("State", (int)MigrationTutorialState.None), ("CurrentStepIndex", 0));
}
