using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 8 savegame to version 9; its rewrite lands with its own change.</summary>
public sealed class MigrationV9 : IMigration
{
    public int Number => 9;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
