using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Durations.Persistence;

/// <summary>One timed window's start and end.</summary>
public sealed class DurationPersistence(DurationSavegame savegame)
{
    public DurationSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a DurationPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<DurationSavegame, DurationPersistence>(scope);
}
