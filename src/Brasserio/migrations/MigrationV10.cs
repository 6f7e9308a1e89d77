using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 9 savegame to version 10; its rewrite lands with its own change.</summary>
public sealed class MigrationV10 : IMigration
{
    public int Number => 10;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
