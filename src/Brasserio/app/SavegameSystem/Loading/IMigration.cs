using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.SavegameSystem.Loading;

/// <summary>One step of the savegame's upgrade: turns the "Data" node of the version before into its own version's.</summary>
public interface IMigration
{
    int Number { get; }
    JsonMigrationObject Migrate(JsonMigrationObject savegameData);
}
