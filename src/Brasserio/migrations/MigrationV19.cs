using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 18 savegame to version 19; its rewrite lands with its own change.</summary>
public sealed class MigrationV19 : IMigration
{
    public int Number => 19;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
