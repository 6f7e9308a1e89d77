using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 12 savegame to version 13; its rewrite lands with its own change.</summary>
public sealed class MigrationV13 : IMigration
{
    public int Number => 13;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
