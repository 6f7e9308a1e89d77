using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 14 savegame to version 15; its rewrite lands with its own change.</summary>
public sealed class MigrationV15 : IMigration
{
    public int Number => 15;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
