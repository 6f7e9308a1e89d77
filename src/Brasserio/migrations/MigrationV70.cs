using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 69 savegame to version 70; its rewrite lands with its own change.</summary>
public sealed class MigrationV70 : IMigration
{
    public int Number => 70;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
