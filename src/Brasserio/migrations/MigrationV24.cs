using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 23 savegame to version 24; its rewrite lands with its own change.</summary>
public sealed class MigrationV24 : IMigration
{
    public int Number => 24;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
