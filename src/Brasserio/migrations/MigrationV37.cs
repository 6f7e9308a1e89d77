using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 36 savegame to version 37; its rewrite lands with its own change.</summary>
public sealed class MigrationV37 : IMigration
{
    public int Number => 37;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
