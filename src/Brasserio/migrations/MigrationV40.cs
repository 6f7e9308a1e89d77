using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 39 savegame to version 40; its rewrite lands with its own change.</summary>
public sealed class MigrationV40 : IMigration
{
    public int Number => 40;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
