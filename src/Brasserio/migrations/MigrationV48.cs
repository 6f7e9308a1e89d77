using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 47 savegame to version 48; its rewrite lands with its own change.</summary>
public sealed class MigrationV48 : IMigration
{
    public int Number => 48;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
