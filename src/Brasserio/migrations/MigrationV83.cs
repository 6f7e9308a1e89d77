using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 82 savegame to version 83; its rewrite lands with its own change.</summary>
public sealed class MigrationV83 : IMigration
{
    public int Number => 83;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
