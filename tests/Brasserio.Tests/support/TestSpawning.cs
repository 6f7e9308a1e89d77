/*
 * Builds a real ActorSpawningFactory from hand-made parts. Factory wraps a constructor lambda for
 * each actor component and feeds them two fixed tables, for speed and patience, plus one boost
 * resolver and one card set. Restaurant lookups go to the nested Diner repository, which knows its
 * current id but holds no restaurants. The tables are static and shared between factories, while
 * boosts, cards and disposer are new on each call.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.Actors;
using Brasserio.Features.Actors.Data;
using Brasserio.Features.ActorState;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Interactions;
using Brasserio.Features.Managers;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.Restaurants.AreaStaff;
using R3;

namespace Brasserio.Tests.Support;

/// <summary>The actor factory of a Diner with no boosts or cards: every actor walks at 100 and waits 60 s everywhere.</summary>
internal static class TestSpawning
{
    /// <summary>
    /// Mode 1 has a different speed, so a test that reads 100 also shows that mode 0 was used.
    /// </summary>
    private static readonly ActorImporter Speeds = new(new LocomotionModesEntity
    {
        Params = [new() { Mode = 0, MoveSpeed = 100 }, new() { Mode = 1, MoveSpeed = 250 }],
    });

    private static readonly InteractionWaitTimeImporter Patience = new(new InteractionWaitTimesEntity
    {
        Params = [new() { Interaction = 0, MaxWaitTimeSeconds = 60 }],
    });

    /// <summary>
    /// Pass tokens when the test must draw from the same token source as the actors; with null each
    /// call starts its own.
    /// </summary>
    public static ActorSpawningFactory Factory(InteractionToken.Factory? tokens = null)
    {
        var ids = tokens ?? new InteractionToken.Factory();
        // One pair for the whole factory, so its speed and wait components read the same boosts
        // and cards.
        var (boosts, cards) = (new AreaStaffFixture.Resolver(), new AreaStaffFixture.Cards());
        return new ActorSpawningFactory(TestAnimations.Skins(), TestAnimations.System(),
            FuncFactories.Of<ActorType, int, ActorStateModel>((type, count) => new ActorStateModel(type, count, ids)),
            FuncFactories.Of<MoveSpeedDefaultDataComponent>(() => new MoveSpeedDefaultDataComponent(Speeds)),
            FuncFactories.Of<MoveSpeedCustomerDataComponent>(() => new MoveSpeedCustomerDataComponent(Speeds, boosts, cards)),
            FuncFactories.Of<StaffType, MoveSpeedStaffDataComponent>(staff => new MoveSpeedStaffDataComponent(staff, Speeds, boosts, cards)),
            FuncFactories.Of<WaitTimeDataComponent>(() => new WaitTimeDataComponent(Patience, cards)),
            FuncFactories.Of<AreaDataComponent>(() => new AreaDataComponent()),
            FuncFactories.Of<ManagerId, ManagerDataComponent>(id => new ManagerDataComponent(id)),
            new Diner(), new Disposer(null, DisposerType.Game));
    }

    /// <summary>
    /// The lists are empty and the streams end without a value; the indexer and Event throw, so
    /// code that needs a restaurant's data fails at the lookup.
    /// </summary>
    private sealed class Diner : IRestaurantPersistenceRepository
    {
        public RestaurantId CurrentId => RestaurantId.Diner;
        public IReadOnlyList<IRestaurantPersistence> All => [];
        public IRestaurantPersistence this[RestaurantId id] => throw new KeyNotFoundException();
        public IEnumerable<IRestaurantPersistence> AllRegular => [];
        public IEnumerable<IRestaurantPersistence> AllChain => [];
        public IRestaurantPersistence Event => throw new KeyNotFoundException();
        public Observable<Unit> OnEventPersistenceUpdated => Observable.Empty<Unit>();
        public Observable<Unit> OnChainPersistenceUpdated => Observable.Empty<Unit>();
    }
}
