/*
 * Moves the record under "MetaSavegame" to the key "MetaDataSavegame" and hands back the object it
 * was given.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 68: the savegame's metadata record is called "MetaDataSavegame".</summary>
public sealed class MigrationV68 : IMigration
{
    public int Number => 68;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateRenameMetaSavegame(savegameData);
        return savegameData;
    }

    private static void MigrateRenameMetaSavegame(JsonMigrationObject data)
    {
        // The record is read through the old key here, so the removal has to come after.
        data.SetOrAdd("MetaDataSavegame", data["MetaSavegame"]);
        data.Remove("MetaSavegame");
    }
}
