using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 74: the A/B test sampling record is gone.</summary>
public sealed class MigrationV74 : IMigration
{
    public int Number => 74;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateRemoveLumeoSavegame(savegameData);
        return savegameData;
    }

    // A savegame that never had the record has nothing to remove; that is no reason to lose it.
    private static void MigrateRemoveLumeoSavegame(JsonMigrationObject data)
    {
        if (data.Exists("LumeoSavegame")) data.Remove("LumeoSavegame");
    }
}
