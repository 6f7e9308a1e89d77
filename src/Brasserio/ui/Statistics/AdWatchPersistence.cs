using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Statistics.Persistence;

/// <summary>Wraps one AdWatchSavegame; the scheduler saves whatever it holds.</summary>
public sealed class AdWatchPersistence(AdWatchSavegame savegame) : IAdWatchPersistence
{
    public AdWatchSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a AdWatchPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<AdWatchSavegame, AdWatchPersistence>(scope);
}
