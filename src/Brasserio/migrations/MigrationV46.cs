using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 45 savegame to version 46; its rewrite lands with its own change.</summary>
public sealed class MigrationV46 : IMigration
{
    public int Number => 46;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
