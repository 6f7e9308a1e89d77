using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.RestaurantChains.Persistence;

/// <summary>Wraps one ChainSeasonSavegame; the scheduler saves whatever it holds.</summary>
public sealed class ChainSeasonPersistence(ChainSeasonSavegame savegame) : IChainSeasonPersistence
{
    public ChainSeasonSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a ChainSeasonPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<ChainSeasonSavegame, ChainSeasonPersistence>(scope);
}
