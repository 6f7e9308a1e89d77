using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 71 savegame to version 72; its rewrite lands with its own change.</summary>
public sealed class MigrationV72 : IMigration
{
    public int Number => 72;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
