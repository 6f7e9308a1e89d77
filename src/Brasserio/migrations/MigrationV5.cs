using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 4 savegame to version 5; its rewrite lands with its own change.</summary>
public sealed class MigrationV5 : IMigration
{
    public int Number => 5;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
