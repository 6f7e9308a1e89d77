/*
 * Holds the saved season records; adding a season appends to this list.
 */
namespace Brasserio.Features.RestaurantChains.Persistence;

public sealed class ChainSeasonCollectionSavegame
{
    public List<ChainSeasonSavegame> ChainSeasonSavegames = new();
}
