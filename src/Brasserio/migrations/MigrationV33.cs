using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 32 savegame to version 33; its rewrite lands with its own change.</summary>
public sealed class MigrationV33 : IMigration
{
    public int Number => 33;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
