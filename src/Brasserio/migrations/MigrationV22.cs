using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 21 savegame to version 22; its rewrite lands with its own change.</summary>
public sealed class MigrationV22 : IMigration
{
    public int Number => 22;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
