using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 44 savegame to version 45; its rewrite lands with its own change.</summary>
public sealed class MigrationV45 : IMigration
{
    public int Number => 45;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
