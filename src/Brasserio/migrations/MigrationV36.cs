using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 35 savegame to version 36; its rewrite lands with its own change.</summary>
public sealed class MigrationV36 : IMigration
{
    public int Number => 36;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
