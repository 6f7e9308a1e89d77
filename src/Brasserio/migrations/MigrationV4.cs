using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 3 savegame to version 4; its rewrite lands with its own change.</summary>
public sealed class MigrationV4 : IMigration
{
    public int Number => 4;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
