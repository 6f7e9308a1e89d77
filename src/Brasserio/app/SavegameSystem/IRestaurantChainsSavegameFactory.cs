/*
 * Builds the chain restaurant records as a list, and single chain seasons from an id and UTC
 * bounds.
 */
using Brasserio.Features.RestaurantChains.Persistence;

namespace Brasserio.Features.SavegameSystem;

public interface IRestaurantChainsSavegameFactory
{
    List<ChainRestaurantSavegame> CreateChainRestaurantSavegames();
    ChainSeasonSavegame CreateChainSeasonSavegame(int id, DateTime startAtUtc, DateTime endAtUtc);
}
