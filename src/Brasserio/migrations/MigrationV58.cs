using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 57 savegame to version 58; its rewrite lands with its own change.</summary>
public sealed class MigrationV58 : IMigration
{
    public int Number => 58;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
