using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 72 savegame to version 73; its rewrite lands with its own change.</summary>
public sealed class MigrationV73 : IMigration
{
    public int Number => 73;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
