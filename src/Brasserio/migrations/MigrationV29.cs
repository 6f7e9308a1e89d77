using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 28 savegame to version 29; its rewrite lands with its own change.</summary>
public sealed class MigrationV29 : IMigration
{
    public int Number => 29;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
