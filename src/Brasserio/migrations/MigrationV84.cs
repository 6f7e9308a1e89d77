using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 83 savegame to version 84; its rewrite lands with its own change.</summary>
public sealed class MigrationV84 : IMigration
{
    public int Number => 84;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
