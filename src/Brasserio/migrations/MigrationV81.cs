/*
 * Sets the unlock flag of the event restaurants from the stored state of the table-buying
 * tutorial, found by its id.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 81: the event restaurants are unlocked for a player past the table-buying tutorial.</summary>
public sealed class MigrationV81 : IMigration
{
    private const MigrationTutorialId RequiredId = MigrationTutorialId.BuyTableTutorial;

    private enum MigrationTutorialId { StartGameTutorial = 0, BuyTableTutorial = 1 }

    private enum MigrationTutorialState { None = 0, Running = 1, Completed = 2, Skipped = 3 }

    public int Number => 81;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddUnlockFlag(savegameData);
        return savegameData;
    }

    private static void MigrateAddUnlockFlag(JsonMigrationObject data)
    {
        // State 2 (Completed) or 3 (Skipped) unlocks, while 0 or 1 writes false. The flag is
        // therefore written in either case, and locked players carry it too.
        var state = (MigrationTutorialState)data["TutorialCollectionSavegame"]["TutorialSavegames"].FirstWith("TutorialId", (int)RequiredId).Get<int>("State");
        data["EventRestaurantCollectionSavegame"].SetOrAdd("IsUnlocked", state is MigrationTutorialState.Completed or MigrationTutorialState.Skipped);
    }
}
