using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 38 savegame to version 39; its rewrite lands with its own change.</summary>
public sealed class MigrationV39 : IMigration
{
    public int Number => 39;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
