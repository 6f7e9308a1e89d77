/*
 * Wraps one stage's save record in reactive properties that write each change straight back to it.
 * The record is thus up to date at any moment and needs no copying before a save. The restaurant
 * part of the record gets its own persistence object from a factory.
 */
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.RestaurantChains.Persistence;

public sealed class ChainRestaurantPersistence : IChainRestaurantPersistence
{
    public ChainRestaurantPersistence(ChainRestaurantSavegame savegame, IFactory<RestaurantSavegame, RestaurantPersistence> restaurants)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        State = new ReactiveProperty<ChainStageState>(savegame.State, EnumEquality<ChainStageState>.Instance);
        // Fires once on subscribing, which only writes back the value just read; from then on the
        // property is the place to change the state, as a direct write to the record would not
        // reach observers.
        State.Subscribe(savegame, static (value, record) => record.State = value);
        HasClaimedRewards = new ReactiveProperty<bool>(savegame.HasClaimedRewards);
        HasClaimedRewards.Subscribe(savegame, static (value, record) => record.HasClaimedRewards = value);
        // Works on the nested record itself, so the restaurant's data stays part of this stage's
        // savegame.
        RestaurantPersistence = restaurants.Create(savegame.RestaurantSavegame);
    }

    public ChainRestaurantSavegame Savegame { get; }
    public ReactiveProperty<ChainStageState> State { get; }
    public IRestaurantPersistence RestaurantPersistence { get; }
    public ReactiveProperty<bool> HasClaimedRewards { get; }

    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<ChainRestaurantSavegame, ChainRestaurantPersistence>(scope);
}
