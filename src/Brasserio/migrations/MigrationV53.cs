using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 52 savegame to version 53; its rewrite lands with its own change.</summary>
public sealed class MigrationV53 : IMigration
{
    public int Number => 53;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
