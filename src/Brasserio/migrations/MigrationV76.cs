using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 75 savegame to version 76; its rewrite lands with its own change.</summary>
public sealed class MigrationV76 : IMigration
{
    public int Number => 76;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
