using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 76 savegame to version 77; its rewrite lands with its own change.</summary>
public sealed class MigrationV77 : IMigration
{
    public int Number => 77;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
