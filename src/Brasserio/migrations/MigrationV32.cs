using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 31 savegame to version 32; its rewrite lands with its own change.</summary>
public sealed class MigrationV32 : IMigration
{
    public int Number => 32;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
