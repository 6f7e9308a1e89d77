using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.RestaurantChains.Persistence;

/// <summary>One chain stage of the running season: its state, its whole restaurant and whether its rewards were claimed.</summary>
public interface IChainRestaurantPersistence : IRecordPersistence<ChainRestaurantSavegame>
{
    /// <summary>Written straight into the record.</summary>
    ReactiveProperty<ChainStageState> State { get; }

    /// <summary>The one persistence over the stage's restaurant record; every reader of the restaurant goes through it.</summary>
    IRestaurantPersistence RestaurantPersistence { get; }

    /// <summary>Written straight into the record.</summary>
    ReactiveProperty<bool> HasClaimedRewards { get; }
}
