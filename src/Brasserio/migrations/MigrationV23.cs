using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 22 savegame to version 23; its rewrite lands with its own change.</summary>
public sealed class MigrationV23 : IMigration
{
    public int Number => 23;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
