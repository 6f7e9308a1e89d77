/*
 * Adds a surprise gift record at the top level and appends one card chest to the existing game
 * item list. The two steps touch separate parts of the save, so their order is free. Both change
 * the given object in place, and Migrate returns it.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 66: the purchase packages get an empty list of package overrides.</summary>
public sealed class MigrationV66 : IMigration
{
    public int Number => 66;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddIapPackageOverrideSavegames(savegameData);
        return savegameData;
    }

    private static void MigrateAddIapPackageOverrideSavegames(JsonMigrationObject data) =>
        data["IapPackageCollectionSavegame"].SetOrAdd("IapPackageOverrideSavegames", new List<JsonMigrationObject>());
}
