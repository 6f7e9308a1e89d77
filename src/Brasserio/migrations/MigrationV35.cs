using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 34 savegame to version 35; its rewrite lands with its own change.</summary>
public sealed class MigrationV35 : IMigration
{
    public int Number => 35;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
