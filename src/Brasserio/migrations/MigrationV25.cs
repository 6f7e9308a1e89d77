using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 24 savegame to version 25; its rewrite lands with its own change.</summary>
public sealed class MigrationV25 : IMigration
{
    public int Number => 25;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
