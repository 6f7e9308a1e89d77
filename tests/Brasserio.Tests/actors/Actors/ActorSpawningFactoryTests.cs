/*
 * Creates actors through an ActorSpawningFactory and checks which components each kind gets and
 * how speeds, waiting times and animations come out of them. The constructor supplies a creating
 * function for most components, and the speed and waiting components read the static tables Speeds
 * and Patience. Factors come from _boosts and _cards, which the tests change before or after an
 * actor is made. The results are then read through the component interfaces of the actor.
 */
using System.Numerics;
using Brasserio.Features.ActorAnimation;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.Actors;
using Brasserio.Features.Actors.Data;
using Brasserio.Features.ActorSkins;
using Brasserio.Features.ActorState;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Boosts;
using Brasserio.Features.Cards;
using Brasserio.Features.Interactions;
using Brasserio.Features.Managers;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.Restaurants.AreaStaff;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Actors.Actors;

public sealed class ActorSpawningFactoryTests
{
    /// <summary>
    /// Mode 0 is the walking row and mode 1 the driving row. The long fraction of the second makes
    /// a loss of precision visible.
    /// </summary>
    private static readonly ActorImporter Speeds = new(new LocomotionModesEntity
    {
        Params = [new() { Mode = 0, MoveSpeed = 100 }, new() { Mode = 1, MoveSpeed = 250.123456789 }],
    });

    /// <summary>
    /// The rows are read as Table 60, Entertainment 40 and Lobby 30 seconds, the base values before
    /// a card stretches them.
    /// </summary>
    private static readonly InteractionWaitTimeImporter Patience = new(new InteractionWaitTimesEntity
    {
        Params = [new() { Interaction = 1, MaxWaitTimeSeconds = 60 }, new() { Interaction = 4, MaxWaitTimeSeconds = 40 }, new() { Interaction = 5, MaxWaitTimeSeconds = 30 }],
    });

    private readonly AreaStaffFixture.Cards _cards = new();
    private readonly Boosts _boosts = new();
    private readonly ActorSpawningFactory _factory;

    /// <summary>
    /// xUnit makes a new instance for each test, so boosts and cards start fresh, while the two
    /// static tables are shared. One token factory serves all actors of a test.
    /// </summary>
    public ActorSpawningFactoryTests()
    {
        var tokens = new InteractionToken.Factory();
        _factory = new ActorSpawningFactory(TestAnimations.Skins(), TestAnimations.System(),
            FuncFactories.Of<ActorType, int, ActorStateModel>((type, count) => new ActorStateModel(type, count, tokens)),
            FuncFactories.Of<MoveSpeedDefaultDataComponent>(() => new MoveSpeedDefaultDataComponent(Speeds)),
            FuncFactories.Of<MoveSpeedCustomerDataComponent>(() => new MoveSpeedCustomerDataComponent(Speeds, _boosts, _cards)),
            FuncFactories.Of<StaffType, MoveSpeedStaffDataComponent>(staff => new MoveSpeedStaffDataComponent(staff, Speeds, _boosts, _cards)),
            FuncFactories.Of<WaitTimeDataComponent>(() => new WaitTimeDataComponent(Patience, _cards)),
            FuncFactories.Of<AreaDataComponent>(() => new AreaDataComponent()),
            FuncFactories.Of<ManagerId, ManagerDataComponent>(id => new ManagerDataComponent(id)),
            new Repository(), new Disposer(null, DisposerType.Game));
    }

    [Fact]
    public void A_guest_group_gets_its_size_and_the_guests_components_in_order()
    {
        var guests = _factory.CreateActorStateModel(ActorType.Customer, 3);

        // Sequences are compared in order, so this pins the order of attaching as well as the set
        // of components.
        Assert.Equal((ActorType.Customer, 3), (guests.ActorType, guests.EntityCount));
        Assert.Equal([typeof(MoveSpeedCustomerDataComponent), typeof(WaitTimeDataComponent), typeof(SkinDataComponent), typeof(AnimationDataComponent)],
            Components(guests));
        Assert.Equal(3, guests.Get<ISkinDataComponent>().Skins.Count);
    }

    [Fact]
    public void A_manager_gets_an_area_and_its_own_id_before_skin_and_animation()
    {
        var manager = _factory.CreateActorStateModel(ManagerId.PreparedPeter, 1);

        // Managers take the default speed component, which is given neither boosts nor cards, in
        // place of the one for guests.
        Assert.Equal([typeof(MoveSpeedDefaultDataComponent), typeof(WaitTimeDataComponent), typeof(AreaDataComponent), typeof(ManagerDataComponent),
            typeof(SkinDataComponent), typeof(AnimationDataComponent)], Components(manager));
        Assert.Equal(ManagerId.PreparedPeter, manager.Get<IManagerDataComponent>().ManagerId);
    }

    /// <summary>
    /// The staff speed component needs a StaffType, which ActorType.Staff does not carry, so this
    /// overload rejects it.
    /// </summary>
    [Fact]
    public void Staff_are_made_through_their_staff_type_only() =>
        Assert.Equal("actorType", Assert.Throws<ArgumentOutOfRangeException>(() => _factory.CreateActorStateModel(ActorType.Staff, 1)).ParamName);

    /// <summary>
    /// The comparison is exact: the double from the table must land on the same float as the
    /// literal.
    /// </summary>
    [Fact]
    public void The_vehicle_speed_is_the_tables_narrowed_to_single_precision() =>
        Assert.Equal(250.123456789f, Speeds.GetMoveSpeed(LocomotionMode.Vehicle));

    [Fact]
    public void Staff_other_than_waiters_and_cleaners_walk_at_the_base_speed_whatever_the_boosts()
    {
        _boosts.Set(AreaType.Kitchen, BoostEffectType.EmployeeWalkSpeed, 3);
        _boosts.Set(AreaType.Kitchen, BoostEffectType.EmployeeSpeed, 3);

        // Both boosts of 3 are set for the kitchen, yet the chef stays at the table's 100.
        Assert.Equal(100f, Speed(_factory.CreateActorStateModel(StaffType.Chef, 1)));
    }

    [Fact]
    public void A_waiter_walks_faster_while_a_dining_work_speed_boost_runs()
    {
        // The boost is registered with the neutral factor 1 before the waiter is made. Later
        // changes go through its Value, so the same waiter follows them: 100 * 1.5 = 150, then
        // back to 100.
        var boost = _boosts.Set(AreaType.Dining, BoostEffectType.EmployeeSpeed, 1);
        var waiter = _factory.CreateActorStateModel(StaffType.Waiter, 1);

        Assert.Equal(100f, Speed(waiter));
        boost.Value.Value = 1.5;
        Assert.Equal(150f, Speed(waiter));
        boost.Value.Value = 1;
        Assert.Equal(100f, Speed(waiter));
    }

    [Fact]
    public void A_slowing_factor_speeds_staff_up_but_slows_guests_down()
    {
        // The same 0.5 works in opposite ways: staff speed is divided by the card's factor, 100 /
        // 0.5 = 200, while guest speed is multiplied by it, 100 * 0.5 = 50.
        _cards.Card(CardEffectType.WalkSpeedCleaner).Value.Value = 0.5;
        _cards.Card(CardEffectType.WalkSpeedCustomer).Value.Value = 0.5;

        Assert.Equal(200f, Speed(_factory.CreateActorStateModel(StaffType.Cleaner, 1)));
        Assert.Equal(50f, Speed(_factory.CreateActorStateModel(ActorType.Customer, 2)));
    }

    [Fact]
    public void A_guest_taking_a_car_drives_at_the_car_speed_with_its_own_boost()
    {
        _cards.Card(CardEffectType.WalkSpeedCustomer).Value.Value = 2;
        var guests = _factory.CreateActorStateModel(ActorType.Customer, 2);

        // The mode changes after creation, so the speed is worked out anew from the driving row,
        // and the guests' card factor of 2 still applies to it.
        guests.Get<IMoveSpeedDataComponent>().SetLocomotionMode(LocomotionMode.Vehicle);

        Assert.Equal(250.123456789f * 2, Speed(guests));
    }

    [Fact]
    public void Patience_is_stretched_by_the_lobby_card_but_never_at_a_table_or_the_generic_entertainment()
    {
        _cards.Card(CardEffectType.MaxWaitTimeLobby).Value.Value = 2;
        _cards.Card(CardEffectType.MaxWaitTimeToilet).Value.Value = 3;
        var patience = _factory.CreateActorStateModel(ActorType.Customer, 2).Get<IWaitTimeDataComponent>();

        // Only the lobby is stretched: 30 * 2 = 60, which the LobbyQueue interaction also gets.
        // Table and Entertainment keep their 60 and 40, and the toilet card's 3 touches none of
        // the four.
        Assert.Equal((60d, 40d, 60d, 60d), (patience.GetMaxWaitTime(InteractionWaitTime.Table), patience.GetMaxWaitTime(InteractionWaitTime.Entertainment),
            patience.GetMaxWaitTime(InteractionWaitTime.Lobby), patience.GetMaxWaitTime(Interaction.LobbyQueue)));
        Assert.Equal("interactionWaitTime", Assert.Throws<ArgumentOutOfRangeException>(() => patience.GetMaxWaitTime((InteractionWaitTime)10)).ParamName);
    }

    [Theory]
    [InlineData(LocomotionMode.Pedestrian, 2)]
    [InlineData(LocomotionMode.Vehicle, 1)]
    public void A_group_of_three_at_a_place_of_two_seats_shows_two_poses_and_a_car_one(LocomotionMode mode, int poses)
    {
        var guests = _factory.CreateActorStateModel(ActorType.Customer, 3);
        guests.Get<IMoveSpeedDataComponent>().SetLocomotionMode(mode);
        var seen = new List<InteractionAnimationData>();
        // Subscribed before the interaction starts so that its change is caught. Assert.Single
        // below also demands that starting raises just one.
        guests.Get<IAnimationDataComponent>().OnInteractionAnimationChanged.Subscribe(seen.Add);
        var seat = new InteractionAnchor(Vector2.Zero, FacingDirection.Up, false, 0);

        guests.StartInteraction(new InteractionPoint(Interaction.Table, AreaType.Dining, false, [seat, seat]));

        // People on foot get a pose for each seat they can fill, so three guests and two anchors
        // give 2. A car counts as one body and gives 1.
        Assert.Equal(poses, Assert.Single(seen).Items.Length);
    }

    [Fact]
    public void Walking_plays_the_walk_and_standing_the_idle()
    {
        var animation = _factory.CreateActorStateModel(ActorType.InstantCash, 1).Get<IAnimationDataComponent>();

        animation.SetIsInTransit(true);
        Assert.Equal(PedestrianAnimationConstants.WalkingFront, animation.Animation.CurrentValue);
        animation.SetIsInTransit(false);
        // Standing may pick either of two idle animations, so both are accepted.
        Assert.Contains(animation.Animation.CurrentValue, new[] { PedestrianAnimationConstants.IdleFront01, PedestrianAnimationConstants.IdleFront02 });
    }

    [Fact]
    public void Leaving_an_area_keeps_the_last_one()
    {
        var area = new AreaDataComponent();
        area.SetArea(AreaType.Kitchen);

        area.UnSetArea();

        // Unsetting clears only the flag. CurrentArea still answers Kitchen, so a reader has to
        // look at IsSet to know whether it counts.
        Assert.Equal((false, AreaType.Kitchen), (area.IsSet, area.CurrentArea));
    }

    /// <summary>
    /// Reads the value at the moment of the call, so calling it again after a factor changes shows
    /// the new speed.
    /// </summary>
    private static float Speed(ActorStateModel actor) => actor.Get<IMoveSpeedDataComponent>().MoveSpeed.CurrentValue;

    private static Type[] Components(ActorStateModel actor) => actor.Components.Select(c => c.GetType()).ToArray();

    /// <summary>A boost per area and effect, set by the test, passed through the real one-way adapter.</summary>
    private sealed class Boosts : IBoostResolver
    {
        private readonly Dictionary<(AreaType, BoostEffectType), AreaStaffFixture.Boost> _boosts = new();

        /// <summary>
        /// Returns the stored boost so that a test can change its factor later. A second call for
        /// the same area and effect replaces the entry, and arrays handed out earlier keep the old
        /// boost.
        /// </summary>
        public AreaStaffFixture.Boost Set(AreaType area, BoostEffectType effect, double factor)
        {
            var boost = new AreaStaffFixture.Boost(factor);
            _boosts[(area, effect)] = boost;
            return boost;
        }

        public IBoostFactorProvider GetDefault() => new AreaStaffFixture.Boost();
        /// <summary>
        /// Without an entry the result is an empty array, not null, and a boost set afterwards does
        /// not appear in it.
        /// </summary>
        public IBoostFactorProvider[] Get(AreaType area, BoostEffectType effect) =>
            _boosts.TryGetValue((area, effect), out var boost) ? [boost] : [];
        public IBoostFactorProvider[] Get(AreaType area, BoostEffectType effect, BoostFactorAdapter.FactorType asType) => ToFactorType(Get(area, effect), asType);
        /// <summary>
        /// Lookups without an area find nothing, even for an effect that was set for some area.
        /// </summary>
        public IBoostFactorProvider[] Get(BoostEffectType effect) => [];
        public IBoostFactorProvider[] Get(BoostEffectType effect, BoostFactorAdapter.FactorType asType) => [];
        /// <summary>
        /// Puts a new adapter around each provider and keeps their number and order, so an empty
        /// input gives an empty array.
        /// </summary>
        public IBoostFactorProvider[] ToFactorType(IEnumerable<IBoostFactorProvider> providers, BoostFactorAdapter.FactorType factorType) =>
            providers.Select(p => (IBoostFactorProvider)new BoostFactorAdapter(p, factorType)).ToArray();
    }

    /// <summary>
    /// Only CurrentId carries information, naming the Diner. Lookups of a restaurant throw, the
    /// lists are empty and the observables complete without a value, so a factory that came to
    /// depend on them would show it here.
    /// </summary>
    private sealed class Repository : IRestaurantPersistenceRepository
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
