using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 5 savegame to version 6; its rewrite lands with its own change.</summary>
public sealed class MigrationV6 : IMigration
{
    public int Number => 6;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
