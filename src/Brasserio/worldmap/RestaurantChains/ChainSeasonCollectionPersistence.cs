namespace Brasserio.Features.RestaurantChains.Persistence;

/// <summary>Wraps one ChainSeasonCollectionSavegame; the scheduler saves whatever it holds.</summary>
public sealed class ChainSeasonCollectionPersistence(ChainSeasonCollectionSavegame savegame) : IChainSeasonCollectionPersistence
{
    public ChainSeasonCollectionSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
