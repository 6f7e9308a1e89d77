using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.RestaurantChains.Persistence;

/// <summary>Wraps one ChainRestaurantSavegame; the scheduler saves whatever it holds.</summary>
public sealed class ChainRestaurantPersistence(ChainRestaurantSavegame savegame) : IChainRestaurantPersistence
{
    public ChainRestaurantSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a ChainRestaurantPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<ChainRestaurantSavegame, ChainRestaurantPersistence>(scope);
}
