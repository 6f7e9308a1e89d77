using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 55 savegame to version 56; its rewrite lands with its own change.</summary>
public sealed class MigrationV56 : IMigration
{
    public int Number => 56;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
