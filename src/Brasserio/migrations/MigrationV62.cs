using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 61 savegame to version 62; its rewrite lands with its own change.</summary>
public sealed class MigrationV62 : IMigration
{
    public int Number => 62;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
