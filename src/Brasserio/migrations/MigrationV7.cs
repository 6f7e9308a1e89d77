using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 6 savegame to version 7; its rewrite lands with its own change.</summary>
public sealed class MigrationV7 : IMigration
{
    public int Number => 7;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
