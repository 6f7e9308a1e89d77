/*
 * Holds the chain stages' records; the list starts empty, which
 * ChainRestaurantCollectionPersistence takes as a new season.
 */
namespace Brasserio.Features.RestaurantChains.Persistence;

public sealed class ChainRestaurantCollectionSavegame
{
    public List<ChainRestaurantSavegame> ChainRestaurantSavegames = new();
}
