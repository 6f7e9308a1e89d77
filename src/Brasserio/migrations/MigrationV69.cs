using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 68 savegame to version 69; its rewrite lands with its own change.</summary>
public sealed class MigrationV69 : IMigration
{
    public int Number => 69;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
