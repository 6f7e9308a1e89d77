using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 54 savegame to version 55; its rewrite lands with its own change.</summary>
public sealed class MigrationV55 : IMigration
{
    public int Number => 55;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
