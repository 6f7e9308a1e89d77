using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 49 savegame to version 50; its rewrite lands with its own change.</summary>
public sealed class MigrationV50 : IMigration
{
    public int Number => 50;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
