using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 56 savegame to version 57; its rewrite lands with its own change.</summary>
public sealed class MigrationV57 : IMigration
{
    public int Number => 57;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
