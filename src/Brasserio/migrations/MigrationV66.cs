using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 65 savegame to version 66; its rewrite lands with its own change.</summary>
public sealed class MigrationV66 : IMigration
{
    public int Number => 66;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
