using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 26 savegame to version 27; its rewrite lands with its own change.</summary>
public sealed class MigrationV27 : IMigration
{
    public int Number => 27;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
