using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 16 savegame to version 17; its rewrite lands with its own change.</summary>
public sealed class MigrationV17 : IMigration
{
    public int Number => 17;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
