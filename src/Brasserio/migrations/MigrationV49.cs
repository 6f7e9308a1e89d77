using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 48 savegame to version 49; its rewrite lands with its own change.</summary>
public sealed class MigrationV49 : IMigration
{
    public int Number => 49;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
