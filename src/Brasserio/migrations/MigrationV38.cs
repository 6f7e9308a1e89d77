using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 37 savegame to version 38; its rewrite lands with its own change.</summary>
public sealed class MigrationV38 : IMigration
{
    public int Number => 38;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
