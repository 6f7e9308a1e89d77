using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 80 savegame to version 81; its rewrite lands with its own change.</summary>
public sealed class MigrationV81 : IMigration
{
    public int Number => 81;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
