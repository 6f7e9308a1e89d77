using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 59 savegame to version 60; its rewrite lands with its own change.</summary>
public sealed class MigrationV60 : IMigration
{
    public int Number => 60;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
