using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 64 savegame to version 65; its rewrite lands with its own change.</summary>
public sealed class MigrationV65 : IMigration
{
    public int Number => 65;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
