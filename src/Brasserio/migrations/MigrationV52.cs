using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 51 savegame to version 52; its rewrite lands with its own change.</summary>
public sealed class MigrationV52 : IMigration
{
    public int Number => 52;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
