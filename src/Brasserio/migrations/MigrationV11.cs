using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 10 savegame to version 11; its rewrite lands with its own change.</summary>
public sealed class MigrationV11 : IMigration
{
    public int Number => 11;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
