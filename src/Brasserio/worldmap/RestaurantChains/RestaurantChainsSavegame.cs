/*
 * Groups the season and stage records; a new savegame starts with both created, not null.
 */
namespace Brasserio.Features.RestaurantChains.Persistence;

public sealed class RestaurantChainsSavegame
{
    public ChainSeasonCollectionSavegame ChainSeasonCollectionSavegame = new();
    public ChainRestaurantCollectionSavegame ChainRestaurantCollectionSavegame = new();
}
