using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 66 savegame to version 67; its rewrite lands with its own change.</summary>
public sealed class MigrationV67 : IMigration
{
    public int Number => 67;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
