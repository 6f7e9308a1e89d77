/*
 * Rewrites the dining table records into the general table format and then appends two locked
 * terrace tables. Migrate changes the object it receives and returns that same object. The renames
 * come first because the second step looks up the tables through the new keys only.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 7: dining tables become tables, and two locked terrace tables are added.</summary>
public sealed class MigrationV7 : IMigration
{
    private const int TerraceTableCount = 2;

    /// <summary>
    /// Each pair becomes one component record of a new terrace table, the key as ComponentId and
    /// the value as Level.
    /// </summary>
    private readonly IReadOnlyDictionary<int, int> _terraceTableComponents = ComponentLevels.FromOne(1, 1, 1, 1, 0, 0, 0, 0);

    private enum MigrationTableType { Small = 0, Big = 1, Terrace = 2 }

    public int Number => 7;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateRenameSavegames(savegameData);
        MigrateAddTableSavegames(savegameData);
        return savegameData;
    }

    private static void MigrateRenameSavegames(JsonMigrationObject data)
    {
        var tablesObject = data["AllDiningTablesSavegame"];
        var tables = tablesObject["AllDiningTables"].AsList();
        foreach (var table in tables)
        {
            // The number itself is carried over unchanged, so a DiningTableType of 1 becomes a
            // TableType of 1.
            table.SetOrAdd("TableType", table.Get<int>("DiningTableType"));
            table.Remove("DiningTableType");
        }
        tablesObject.SetOrAdd("Tables", tables);
        tablesObject.Remove("AllDiningTables");
        // Attached under the new key only after its inner list was renamed; tablesObject keeps the
        // record reachable while the old key goes.
        data.SetOrAdd("TableCollectionSavegame", tablesObject);
        data.Remove("AllDiningTablesSavegame");
    }

    private void MigrateAddTableSavegames(JsonMigrationObject data)
    {
        var tables = data["TableCollectionSavegame"]["Tables"];
        for (var i = 0; i < TerraceTableCount; i++) tables.PushBack(CreateTableSavegame());
    }

    private JsonMigrationObject CreateTableSavegame() =>
        MigrationRecord.Of(("TableType", (int)MigrationTableType.Terrace), ("IsUnlocked", false),
            ("AllUpgradeableComponentSavegames", _terraceTableComponents.Select(c => CreateComponentSavegame(c.Key, c.Value)).ToList()));

    private static JsonMigrationObject CreateComponentSavegame(int componentId, int startingLevel) =>
        MigrationRecord.Of(("ComponentId", componentId), ("Level", startingLevel));
}
