using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 50 savegame to version 51; its rewrite lands with its own change.</summary>
public sealed class MigrationV51 : IMigration
{
    public int Number => 51;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
