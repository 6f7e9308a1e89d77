/*
 * Sets an event season collection with an empty list on the savegame root.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 82: the event seasons, none yet.</summary>
public sealed class MigrationV82 : IMigration
{
    public int Number => 82;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddEventSeasonCollectionSavegame(savegameData);
        return savegameData;
    }

    /// <summary>
    /// Needs no other record, but sets the key without first checking for one.
    /// </summary>
    private static void MigrateAddEventSeasonCollectionSavegame(JsonMigrationObject data) =>
        data.SetOrAdd("EventSeasonCollectionSavegame", CreateEventSeasonCollectionSavegame());

    /// <summary>
    /// "Savegames" is written as an empty list, not left out, so the key exists before the first
    /// season.
    /// </summary>
    private static JsonMigrationObject CreateEventSeasonCollectionSavegame() => MigrationRecord.Of(("Savegames", new List<JsonMigrationObject>()));
}
