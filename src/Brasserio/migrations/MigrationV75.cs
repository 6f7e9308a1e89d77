using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 74 savegame to version 75; its rewrite lands with its own change.</summary>
public sealed class MigrationV75 : IMigration
{
    public int Number => 75;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
