/*
 * Creates the collection that records which first-time progression events were already sent. One
 * answer, whether the start tutorial is completed or skipped, is read from the tutorial records
 * and applied to all events alike. The records are generated from the event enum, and the finished
 * collection is set on the savegame root.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 77: the first-time progression events, counted as sent for a player past the start tutorial.</summary>
public sealed class MigrationV77 : IMigration
{
    /// <summary>
    /// Each member yields one stored record, keys 1 to 16, so adding or removing a member changes
    /// what this migration writes.
    /// </summary>
    private enum MigrationFirstTimeProgressionEvent
    {
        MarketingInteraction = 1, PowerUpgrade = 2, MissionCompleted = 3, FirstOpenDining = 4, FirstOpenCleaning = 5, FirstOpenKitchen = 6,
        FirstOpenParking = 7, FirstOpenLobby = 8, FirstOpenPower = 9, FirstOpenOffice = 10, FirstOpenBathroom = 11,
        FirstOpenEntertainment1 = 12, FirstOpenEntertainment2 = 13, FirstOpenEntertainment3 = 14, FirstOpenEntertainment4 = 15,
        FirstOpenDelivery = 16,
    }

    private enum MigrationTutorialId { StartGameTutorial = 0 }

    private enum MigrationTutorialState { None = 0, Running = 1, Completed = 2, Skipped = 3 }

    public int Number => 77;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddFirstTimeProgressionSavegame(savegameData);
        return savegameData;
    }

    private static void MigrateAddFirstTimeProgressionSavegame(JsonMigrationObject data)
    {
        // Read once before the records are built, so they all carry the same flag.
        var sent = GetIsStartGameTutorialCompleted(data);
        data.SetOrAdd("FirstTimeProgressionCollectionSavegame", CreateFirstTimeProgressionCollectionSavegame(
            EnumIterator.Ascending<MigrationFirstTimeProgressionEvent>().Select(key => CreateFirstTimeProgressionSavegame(key, sent)).ToList()));
    }

    /// <summary>
    /// The cast applies to the number at the end of the whole lookup, and the pattern then tests
    /// it: State 2 or 3 gives true, 0 or 1 gives false.
    /// </summary>
    private static bool GetIsStartGameTutorialCompleted(JsonMigrationObject data) =>
        (MigrationTutorialState)data["TutorialCollectionSavegame"]["TutorialSavegames"]
            .FirstWith("TutorialId", (int)MigrationTutorialId.StartGameTutorial).Get<int>("State")
            is MigrationTutorialState.Completed or MigrationTutorialState.Skipped;

    private static JsonMigrationObject CreateFirstTimeProgressionSavegame(MigrationFirstTimeProgressionEvent key, bool startGameTutorialComplete) =>
        MigrationRecord.Of(("Key", (int)key), ("HasEventSent", startGameTutorialComplete));

    private static JsonMigrationObject CreateFirstTimeProgressionCollectionSavegame(List<JsonMigrationObject> events) =>
        MigrationRecord.Of(("ProgressionSavegames", events));
}
