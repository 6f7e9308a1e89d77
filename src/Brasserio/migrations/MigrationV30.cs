using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 29 savegame to version 30; its rewrite lands with its own change.</summary>
public sealed class MigrationV30 : IMigration
{
    public int Number => 30;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
