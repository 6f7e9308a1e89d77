using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 19 savegame to version 20; its rewrite lands with its own change.</summary>
public sealed class MigrationV20 : IMigration
{
    public int Number => 20;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
