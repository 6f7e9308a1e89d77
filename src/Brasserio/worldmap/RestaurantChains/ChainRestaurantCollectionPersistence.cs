namespace Brasserio.Features.RestaurantChains.Persistence;

/// <summary>Wraps one ChainRestaurantCollectionSavegame; the scheduler saves whatever it holds.</summary>
public sealed class ChainRestaurantCollectionPersistence(ChainRestaurantCollectionSavegame savegame) : IChainRestaurantCollectionPersistence
{
    public ChainRestaurantCollectionSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
