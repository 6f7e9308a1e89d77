using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 27 savegame to version 28; its rewrite lands with its own change.</summary>
public sealed class MigrationV28 : IMigration
{
    public int Number => 28;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
