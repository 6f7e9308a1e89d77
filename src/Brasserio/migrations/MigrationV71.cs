using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 70 savegame to version 71; its rewrite lands with its own change.</summary>
public sealed class MigrationV71 : IMigration
{
    public int Number => 71;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
