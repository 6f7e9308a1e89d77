using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 73 savegame to version 74; its rewrite lands with its own change.</summary>
public sealed class MigrationV74 : IMigration
{
    public int Number => 74;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
