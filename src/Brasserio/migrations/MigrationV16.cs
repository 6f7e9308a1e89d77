using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 15 savegame to version 16; its rewrite lands with its own change.</summary>
public sealed class MigrationV16 : IMigration
{
    public int Number => 16;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
