using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 62 savegame to version 63; its rewrite lands with its own change.</summary>
public sealed class MigrationV63 : IMigration
{
    public int Number => 63;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
