using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 79 savegame to version 80; its rewrite lands with its own change.</summary>
public sealed class MigrationV80 : IMigration
{
    public int Number => 80;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
