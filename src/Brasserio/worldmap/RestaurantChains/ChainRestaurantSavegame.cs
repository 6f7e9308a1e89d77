/*
 * Keeps what a save holds for one chain stage: its state, its restaurant's own save and whether
 * its rewards were claimed.
 */
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.Restaurants.Persistence;

namespace Brasserio.Features.RestaurantChains.Persistence;

public sealed class ChainRestaurantSavegame
{
    public ChainStageState State;
    public RestaurantSavegame RestaurantSavegame = new();
    public bool HasClaimedRewards;
}
