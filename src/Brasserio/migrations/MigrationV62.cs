/*
 * Adds a top-level player visit record whose list is empty but present, so that a reader finds a
 * list; Migrate changes the save in place and returns the same object.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 62: the player visits, none yet.</summary>
public sealed class MigrationV62 : IMigration
{
    public int Number => 62;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddPlayerVisitCollectionSavegame(savegameData);
        return savegameData;
    }

    private static void MigrateAddPlayerVisitCollectionSavegame(JsonMigrationObject data) =>
        data.SetOrAdd("PlayerVisitCollectionSavegame", MigrationRecord.Of(("PlayerVisitSavegames", new List<JsonMigrationObject>())));
}
