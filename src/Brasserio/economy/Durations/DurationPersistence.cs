using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Durations.Persistence;

/// <summary>The smallest stand-in its feature builds on; the feature replaces it.</summary>
public sealed class DurationPersistence(DurationSavegame savegame)
{
    public DurationSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a DurationPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<DurationSavegame, DurationPersistence>(scope);
}
