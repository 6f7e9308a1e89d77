using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 67 savegame to version 68; its rewrite lands with its own change.</summary>
public sealed class MigrationV68 : IMigration
{
    public int Number => 68;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
