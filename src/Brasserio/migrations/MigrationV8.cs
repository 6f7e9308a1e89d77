using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 7 savegame to version 8; its rewrite lands with its own change.</summary>
public sealed class MigrationV8 : IMigration
{
    public int Number => 8;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
