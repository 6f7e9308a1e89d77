using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 63 savegame to version 64; its rewrite lands with its own change.</summary>
public sealed class MigrationV64 : IMigration
{
    public int Number => 64;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
