using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 2 savegame to version 3; its rewrite lands with its own change.</summary>
public sealed class MigrationV3 : IMigration
{
    public int Number => 3;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
