using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 40 savegame to version 41; its rewrite lands with its own change.</summary>
public sealed class MigrationV41 : IMigration
{
    public int Number => 41;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
