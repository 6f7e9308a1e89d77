using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 78 savegame to version 79; its rewrite lands with its own change.</summary>
public sealed class MigrationV79 : IMigration
{
    public int Number => 79;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
