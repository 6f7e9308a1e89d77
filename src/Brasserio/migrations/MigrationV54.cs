using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 53 savegame to version 54; its rewrite lands with its own change.</summary>
public sealed class MigrationV54 : IMigration
{
    public int Number => 54;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
