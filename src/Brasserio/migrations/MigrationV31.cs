using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 30 savegame to version 31; its rewrite lands with its own change.</summary>
public sealed class MigrationV31 : IMigration
{
    public int Number => 31;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
