using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 1 savegame to version 2; its rewrite lands with its own change.</summary>
public sealed class MigrationV2 : IMigration
{
    public int Number => 2;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
