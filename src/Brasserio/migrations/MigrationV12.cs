using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 11 savegame to version 12; its rewrite lands with its own change.</summary>
public sealed class MigrationV12 : IMigration
{
    public int Number => 12;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
