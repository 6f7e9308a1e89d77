using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 46 savegame to version 47; its rewrite lands with its own change.</summary>
public sealed class MigrationV47 : IMigration
{
    public int Number => 47;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
