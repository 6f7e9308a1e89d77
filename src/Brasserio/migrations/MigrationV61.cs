using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 60 savegame to version 61; its rewrite lands with its own change.</summary>
public sealed class MigrationV61 : IMigration
{
    public int Number => 61;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
