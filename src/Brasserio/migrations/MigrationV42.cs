using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 41 savegame to version 42; its rewrite lands with its own change.</summary>
public sealed class MigrationV42 : IMigration
{
    public int Number => 42;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
