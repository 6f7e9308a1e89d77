using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 20 savegame to version 21; its rewrite lands with its own change.</summary>
public sealed class MigrationV21 : IMigration
{
    public int Number => 21;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
