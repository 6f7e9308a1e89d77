using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 58 savegame to version 59; its rewrite lands with its own change.</summary>
public sealed class MigrationV59 : IMigration
{
    public int Number => 59;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
