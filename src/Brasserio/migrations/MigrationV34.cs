using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 33 savegame to version 34; its rewrite lands with its own change.</summary>
public sealed class MigrationV34 : IMigration
{
    public int Number => 34;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
