using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 17 savegame to version 18; its rewrite lands with its own change.</summary>
public sealed class MigrationV18 : IMigration
{
    public int Number => 18;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
