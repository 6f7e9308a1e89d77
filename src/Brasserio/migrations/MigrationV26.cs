using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 25 savegame to version 26; its rewrite lands with its own change.</summary>
public sealed class MigrationV26 : IMigration
{
    public int Number => 26;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
