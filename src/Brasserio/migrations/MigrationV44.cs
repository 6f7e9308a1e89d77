using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 43 savegame to version 44; its rewrite lands with its own change.</summary>
public sealed class MigrationV44 : IMigration
{
    public int Number => 44;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
