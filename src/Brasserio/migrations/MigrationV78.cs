using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Brings a version 77 savegame to version 78; its rewrite lands with its own change.</summary>
public sealed class MigrationV78 : IMigration
{
    public int Number => 78;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData) => savegameData;
}
