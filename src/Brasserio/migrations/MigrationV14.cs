using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 13 savegame to version 14; its rewrite lands with its own change.</summary>
public sealed class MigrationV14 : IMigration
{
    public int Number => 14;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
