using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 42 savegame to version 43; its rewrite lands with its own change.</summary>
public sealed class MigrationV43 : IMigration
{
    public int Number => 43;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
