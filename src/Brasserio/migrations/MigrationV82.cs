using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 81 savegame to version 82; its rewrite lands with its own change.</summary>
public sealed class MigrationV82 : IMigration
{
    public int Number => 82;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
