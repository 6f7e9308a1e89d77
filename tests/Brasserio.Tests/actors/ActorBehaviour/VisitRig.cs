/*
 * Drives one guest group through a whole restaurant visit without a real clock or engine. The
 * constructor builds a small waypoint mesh, puts a test place on each interaction point, and
 * registers these with recording doubles in a scope beside the real state, behaviour and action
 * node installers. Start resolves the node factories from that scope and starts a behaviour tree;
 * the Run methods then advance the virtual clock and the frame dispatcher together, one sixtieth
 * of a second at a time. Timers on the same clock play host, kitchen and waiter. Start has to come
 * before RunVisit, and tests read the result from Payments, Passed and OrderedAt.
 */
using Brasserio.Features.ActionNodes.Installation;
using Brasserio.Features.ActorState.Installation;
using System.Numerics;
using Brasserio.Engine.Logging;
using Brasserio.Engine;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorBehaviour.Installation;
using Brasserio.Features.ActorState;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.Currencies;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.Interactions;
using Brasserio.Features.Lobby;
using Brasserio.Features.Managers;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Profilers;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Features.Actors;
using Brasserio.Features.BusinessHours;
using Brasserio.Features.CurrencyGain;
using Brasserio.Features.Kitchen;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Services.Device;
using Brasserio.Tests.Actors.ActionNodes;
using Brasserio.Tests.Economy.InstantBonuses;
using Brasserio.Tests.Managers.Managers;
using Brasserio.Tests.Restaurants.AreaStaff;
using Brasserio.Tests.Support;
using Brasserio.Tests.World.Rooms;
using R3;

namespace Brasserio.Tests.Actors.ActorBehaviour;

/// <summary>
/// One guest group of two visiting a small restaurant on the virtual clock, through the real node factories: three
/// lobby places, two tables for two, a toilet queue, a toilet and a basin, two entertainment areas each with a queue
/// place and a show. The test plays the staff: a host starts <see cref="HostStartsAfter"/> s after a group queues and
/// welcomes it in <see cref="WelcomeSeconds"/> s; the kitchen serves <see cref="ServeAfter"/> s after the order; the
/// waiter bills <see cref="BillAfter"/> s after the bill is asked for. Every payment is recorded with its time.
/// </summary>
internal sealed class VisitRig : IDisposable
{
    /// <summary>
    /// The six amounts all differ, so a recorded payment can be traced to its source by amount
    /// alone: 40 is a table, 3 the bathroom.
    /// </summary>
    public const double LobbyIncome = 5, TableIncome = 40, KitchenIncome = 25, BathroomIncome = 3, Show1Income = 7, Show2Income = 11;

    private readonly Scope _scope;
    private readonly FrameDispatcher _frames = new();
    /// <summary>
    /// Holds the staff's subscriptions and each timer they start, so one Dispose stops pending
    /// staff work as well.
    /// </summary>
    private readonly CompositeDisposable _staff = new();
    private readonly FeatureUnlockCollectionModel _unlocks = StoredFeatureUnlocks.Of(new FeatureUnlockCollectionSavegame());
    /// <summary>
    /// Filled in the constructor before the scope is built; EarnCashRooms reads this same
    /// dictionary, so a room missing here fails on lookup.
    /// </summary>
    private readonly Dictionary<EarnCashInteraction, IEarnCashInteraction> _earnings = new();
    /// <summary>
    /// Frames run so far. Dividing by 60 gives the total time passed to the dispatcher, which
    /// avoids summing rounded frame lengths.
    /// </summary>
    private long _frame;

    public VisitRig(double patience = 60)
    {
        // Guest comes first because Clock is read through it. The entity count of 2 matches the
        // two anchors Build gives each interaction point.
        Guest = new NodeRig(entityCount: 2, patience: patience);
        Build(out var mesh);
        // Points reads Selection, so the mesh and the selection must exist before any of the place
        // arrays below are made. The lobby places also need Lobby.
        Selection = new WaypointSelectionModel(mesh);
        Lobby = new CustomerLobby();
        LobbyPlaces = Points(Interaction.LobbyQueue).Select(w => new LobbyInteractionModel(w, Lobby, LobbyQueue, new RecordingLogger())).ToArray();
        Tables = Points(Interaction.Table).Select(w => new FakeTablePlace(w) { IncomeAmount = TableIncome }).ToArray();
        ToiletQueue = Points(Interaction.ToiletQueue).Select(w => new DefaultInteractionModel(w)).ToArray();
        Toilets = Points(Interaction.Toilet).Select(w => new TimedPlace(w, 4)).ToArray();
        Basins = Points(Interaction.WashBasin).Select(w => new TimedPlace(w, 1)).ToArray();
        ShowQueues = [Points(Interaction.Entertainment1Queue).Select(w => new DefaultInteractionModel(w)).ToArray(),
            Points(Interaction.Entertainment2Queue).Select(w => new DefaultInteractionModel(w)).ToArray()];
        Shows = [Points(Interaction.Entertainment1).Select(w => new TimedPlace(w, 5)).ToArray(),
            Points(Interaction.Entertainment2).Select(w => new TimedPlace(w, 5)).ToArray()];
        // The kitchen entry is the same object the scope hands out as IKitchenProvider, so both
        // routes reach one kitchen.
        _earnings[EarnCashInteraction.Kitchen] = Kitchen;
        _earnings[EarnCashInteraction.Bathroom] = new CashRoom(AreaType.Bathroom, BathroomIncome);
        _earnings[EarnCashInteraction.Entertainment1] = new CashRoom(AreaType.Entertainment1, Show1Income);
        _earnings[EarnCashInteraction.Entertainment2] = new CashRoom(AreaType.Entertainment2, Show2Income);
        // Now is read inside the callback, so each entry carries the time of the gain and not the
        // time of this setup.
        Gains.OnGain = (currency, amount) => Payments.Add((Now, currency == CurrencyType.Cash ? "Cash" : currency.ToString(), amount));
        // The cast holds only while the events published on this bus are EarnCashProductivityEvent
        // instances; another kind would raise an InvalidCastException here.
        Productivity.OnEvent.Subscribe(e => Passed.Add(((EarnCashProductivityEvent)e).AreaType));
        // Only the first entertainment area is unlocked here, in step with StaffAtWork, where only
        // the first entertainer starts at work. A test that wants the second show has to set both
        // up.
        Unlocks.Room(AreaType.Entertainment1).Unlocked.Value = true;

        // One resolver per kind of interaction, each over the same arrays the rig exposes, so a
        // test sees the places the guests really use.
        var resolvers = new IInteractionResolver[]
        {
            new Resolver(Interaction.LobbyQueue, LobbyPlaces), new Resolver(Interaction.Table, Tables),
            new Resolver(Interaction.ToiletQueue, ToiletQueue), new Resolver(Interaction.Toilet, Toilets), new Resolver(Interaction.WashBasin, Basins),
            new Resolver(Interaction.Entertainment1Queue, ShowQueues[0]), new Resolver(Interaction.Entertainment1, Shows[0]),
            new Resolver(Interaction.Entertainment2Queue, ShowQueues[1]), new Resolver(Interaction.Entertainment2, Shows[1]),
        };
        _scope = Scope.CreateRoot(DisposerType.Game, new InlineInstaller(b =>
        {
            // One dispatcher serves both as IDispatcher and as R3's FrameProvider, so work waiting
            // on frames moves on only when RunFrame is called.
            b.Instance(_frames).As<IDispatcher>().As<FrameProvider>();
            // The guest's own clock is registered, so waits inside the nodes and the staff's
            // timers share one time line.
            b.Instance<TimeProvider>(Clock);
            b.Single<InteractionToken.Factory>().As<IFactory<InteractionToken>>();
            b.Instance(new IdleInstantCashCharacter()).AsImplementedInterfaces();
            b.Instance<IPathfindingAlgorithm>(new AStar(new RecordingLogger(), new PathfindingCache()));
            b.Instance<IRandomNumberService>(Random);
            b.Instance<IRoomsCollectionPersistence>(new RoomRecords(AreaType.Dining, AreaType.Lobby, AreaType.Kitchen, AreaType.Bathroom,
                AreaType.Entertainment1, AreaType.Entertainment2));
            b.Instance<IRoomUnlockCollectionProvider>(Unlocks);
            b.Instance<IAreaStaffCollectionProvider>(Entertainers);
            b.Instance<IInteractionSystem>(new InteractionSystemModel(resolvers));
            b.Instance<IEngineLog>(new TestEngineLog());
            b.Instance<IActorBehaviourData>(Data);
            b.Instance<IWaypointSelectionProvider>(Selection);
            b.Instance(Gains).As<ICurrencyGainModifier>().As<ICashGainModifier>();
            b.Instance<IFeatureUnlockCollectionProvider>(_unlocks);
            b.Instance<IProductivityProfileEventBus>(Productivity);
            b.Instance<IManagerCollectionProvider>(Managers.Facades);
            b.Instance<ILobbyQueueProvider>(LobbyQueue);
            b.Instance<ILobbyProvider>(Lobby);
            b.Instance<IKitchenProvider>(Kitchen);
            b.Instance<IRestaurantBusinessHoursProvider>(Hours);
            b.Instance<IEarnCustomerPointsInteraction>(new EarnCustomerPointsInteractionModel());
            b.Instance<IEarnCashInteractionSystem>(new EarnCashRooms(_earnings));
        }), new ActorStateInstaller(), new ActorBehaviourInstaller(), new ActionNodesInstaller());
        // Runs last, when the tables exist, and before any tree starts, so the first group to
        // queue already has a host listening.
        PlayTheStaff();
    }

    public NodeRig Guest { get; }
    public VirtualTimeProvider Clock => Guest.Clock;
    /// <summary>
    /// Seconds since the start, as the distance from a newly made virtual clock. A frame is stored
    /// in whole 100 ns ticks and cannot be exactly 1/60 s, so sixty frames miss one second by a
    /// hair; rounding to hundredths reports 1.
    /// </summary>
    public double Now => Math.Round((Clock.GetUtcNow() - new VirtualTimeProvider().GetUtcNow()).TotalSeconds, 2);
    public WaypointSelectionModel Selection { get; }
    public RecordingRandom Random { get; } = new();
    public Behaviour Data { get; } = new();
    public AreaStaffFixture.Rooms Unlocks { get; } = new();
    public StaffAtWork Entertainers { get; } = new();
    public RecordingGains Gains { get; } = new();
    public ProductivityProfileEventBus Productivity { get; } = new();
    /// <summary>
    /// PreparedPeter gets the ability that doubles dining cash; any other manager gets the room
    /// income ability.
    /// </summary>
    public ManagerAbilitiesRig Managers { get; } = new(abilities: id => id == ManagerId.PreparedPeter ? ManagerActiveEffect.DoubleDiningCash : ManagerActiveEffect.IncomeRoom);
    public LobbyQueueModel LobbyQueue { get; } = new();
    public CustomerLobby Lobby { get; }
    public FakeKitchen Kitchen { get; } = new(KitchenIncome);
    public TestRestaurantHours Hours { get; } = new();
    public LobbyInteractionModel[] LobbyPlaces { get; }
    public FakeTablePlace[] Tables { get; }
    public DefaultInteractionModel[] ToiletQueue { get; }
    public TimedPlace[] Toilets { get; }
    public TimedPlace[] Basins { get; }
    public DefaultInteractionModel[][] ShowQueues { get; }
    public TimedPlace[][] Shows { get; }

    /// <summary>
    /// The four delays are read when the step they belong to is scheduled, so a test can change
    /// them after construction, up to that moment.
    /// </summary>
    public double HostStartsAfter { get; set; } = 1;
    public double WelcomeSeconds { get; set; } = 2;
    public double ServeAfter { get; set; } = 9;
    public double BillAfter { get; set; } = 1;

    /// <summary>Every payment as (seconds since the start, "Cash" or the currency, amount).</summary>
    public List<(double At, string Currency, double Amount)> Payments { get; } = new();
    /// <summary>
    /// Areas of the productivity events, in the order they arrived.
    /// </summary>
    public List<AreaType> Passed { get; } = new();

    /// <summary>When each table's order came in, by table.</summary>
    public Dictionary<FakeTablePlace, double> OrderedAt { get; } = new();

    /// <summary>
    /// Null until Start has run, so RunVisit and other reads of the tree need that call first.
    /// </summary>
    public BehaviourTreeModel Tree { get; private set; } = null!;

    // Guests pay customer points once any boost category is unlocked.
    public void SetCustomerPointsUnlocked(bool unlocked) =>
        _unlocks[FeatureId.ComponentBoosts, (int)ComponentBoostCategory.Furniture].SetIsUnlocked(unlocked);

    /// <summary>Builds the guest's tree and starts it.</summary>
    public void Start(Func<ActionNodeFactories, CustomerNodeFactories, AbstractCustomerBehaviourTreeFactory>? factory = null)
    {
        var nodes = _scope.Container.Resolve<ActionNodeFactories>();
        var customers = _scope.Container.Resolve<CustomerNodeFactories>();
        // Without a factory, or when the given one returns null, the default visit tree is used.
        var trees = factory?.Invoke(nodes, customers) ?? new VisitTreeFactory(nodes, customers);
        var guest = Guest.Actor;
        // The one actor is passed for all three parameters of CreateBehaviourTree.
        Tree = new BehaviourTreeModel(guest, trees.CreateBehaviourTree(guest, guest, guest), _frames);
        Tree.Start();
    }

    /// <summary>Frames of 1/60 s until the condition holds, the tree ends, or the time is up.</summary>
    public void RunUntil(Func<bool> condition, double maxSeconds = 300)
    {
        // The condition is tested before each frame, so one that already holds runs no frame at
        // all. The default limit is 300 * 60 = 18000 frames, and reaching it returns without an
        // error, so the caller has to assert the outcome.
        for (var i = 0; i < maxSeconds * 60 && !condition(); i++) RunFrame();
    }

    public void RunSeconds(double seconds)
    {
        // Time is turned into whole frames: 0.5 s gives 30, while 0.005 s gives 0.3, which rounds
        // to none.
        for (var i = 0; i < Math.Round(seconds * 60); i++) RunFrame();
    }

    /// <summary>
    /// Gives up quietly after the default 300 s, so check Tree.IsActive if the end of the visit
    /// matters.
    /// </summary>
    public void RunVisit() => RunUntil(() => !Tree.IsActive.CurrentValue);

    private void RunFrame()
    {
        // The clock moves before the dispatcher updates, so whatever runs in this frame already
        // reads the new time.
        Clock.Advance(TimeSpan.FromSeconds(1 / 60.0));
        _frame++;
        _frames.RunUpdate(new FrameTime(1 / 60.0, _frame / 60.0, _frame));
    }

    /// <summary>
    /// Lobby places are judged by their state. Each other place is probed by letting a different
    /// actor's token occupy it and leave again, so reading this property acts on the places, and it
    /// stops at the first one that refuses.
    /// </summary>
    public bool AllPlacesFree =>
        LobbyPlaces.All(p => p.State.CurrentValue == LobbyInteractionState.Empty)
        && new IInteractionProvider[][] { Tables, ToiletQueue, Toilets, Basins, ShowQueues[0], ShowQueues[1], Shows[0], Shows[1] }
            .SelectMany(p => p).All(p => p.TryOccupy(Guest.Other.InteractionToken) && p.TryLeave(Guest.Other.InteractionToken));

    public void Dispose()
    {
        // Staff timers go first so that none can act on the parts torn down next; the dispatcher
        // goes last because objects in the scope use it.
        _staff.Dispose();
        _scope.Dispose();
        Managers.Dispose();
        _frames.Dispose();
    }

    private void PlayTheStaff()
    {
        // Each queue event starts its own timer, but the host takes whichever place the queue
        // hands out when that timer fires. With the defaults a welcome starts 1 s after queueing
        // and completes at 3 s.
        LobbyQueue.OnInteractionQueued.Subscribe(_ => After(HostStartsAfter, () =>
        {
            // The queue can be empty by now, and then the host has nothing to do.
            if (!LobbyQueue.TryDequeue(out var place)) return;
            place!.InProgress();
            After(WelcomeSeconds, place.Complete);
        })).AddTo(_staff);
        // Each table is served and billed from its own state changes, so the two tables run
        // independently.
        foreach (var table in Tables)
            table.State.Subscribe(state =>
            {
                if (state == TableInteractionState.WaitingForMeal)
                {
                    // A later order at the same table overwrites the earlier time.
                    OrderedAt[table] = Now;
                    After(ServeAfter, table.Serve);
                }
                if (state == TableInteractionState.WaitingForBill) After(BillAfter, table.Bill);
            }).AddTo(_staff);
    }

    /// <summary>
    /// The timer runs on the virtual clock, so it fires only as frames are run, and it is tied to
    /// _staff so that Dispose cancels it.
    /// </summary>
    private void After(double seconds, Action act) => Observable.Timer(TimeSpan.FromSeconds(seconds), Clock).Subscribe(_ => act()).AddTo(_staff);

    private IReadOnlyList<IWaypoint> Points(Interaction interaction) => Selection.GetAll(interaction);

    // A street, the lobby's entrance and a hall that every place opens off, both ways.
    private static void Build(out WaypointMesh mesh)
    {
        // The links below refer to nodes by list index: street 0, entrance 1, hall 2, and the
        // places from 3 on. Keep these three first and in this order.
        var nodes = new List<WaypointDescription>
        {
            new("street", new Vector2(-60, 0)) { Location = WorldLocation.WorldEntry },
            new("entrance", new Vector2(-30, 0)) { Location = WorldLocation.LobbyQueueEntry },
            new("hall", new Vector2(0, 0)),
        };
        var places = new (Interaction Kind, AreaType Area, int Count)[]
        {
            (Interaction.LobbyQueue, AreaType.Lobby, 3), (Interaction.Table, AreaType.Dining, 2), (Interaction.ToiletQueue, AreaType.Bathroom, 1),
            (Interaction.Toilet, AreaType.Bathroom, 1), (Interaction.WashBasin, AreaType.Bathroom, 1),
            (Interaction.Entertainment1Queue, AreaType.Entertainment1, 1), (Interaction.Entertainment1, AreaType.Entertainment1, 1),
            (Interaction.Entertainment2Queue, AreaType.Entertainment2, 1), (Interaction.Entertainment2, AreaType.Entertainment2, 1),
        };
        // The x position is worked out before the node is added, so the first place, with three
        // nodes in the list, lands at 10 * (3 - 2) = 10 and the twelfth at 120. No two places
        // share a spot.
        foreach (var (kind, area, count) in places)
            for (var i = 0; i < count; i++)
                nodes.Add(new WaypointDescription($"{kind}.{i}", new Vector2(10 * (nodes.Count - 2), 20))
                {
                    // Two anchors per point, one for each guest in the group.
                    InteractionPoint = new InteractionPointDescription(kind, area,
                        Enumerable.Range(0, 2).Select(_ => new InteractionAnchor(Vector2.Zero, FacingDirection.Down, false, 0)).ToList()),
                });
        // A link goes one way, so each pair of nodes gets two. Every place hangs directly off the
        // hall, and a walk between two places passes through it.
        var links = new List<WaypointLinkDescription> { new(0, 1), new(1, 0), new(1, 2), new(2, 1) };
        for (var i = 3; i < nodes.Count; i++) links.AddRange([new(2, i), new(i, 2)]);
        mesh = new WaypointMeshFactory().Create(new WaypointGraphDescription(nodes, links));
    }

    /// <summary>The visit as the guests' trees run it: enter, the visit beside closing time, then back to the street.</summary>
    private sealed class VisitTreeFactory(ActionNodeFactories nodes, CustomerNodeFactories customers) : AbstractCustomerBehaviourTreeFactory(nodes, customers)
    {
        protected override IBehaviourTreeNode Create()
        {
            // EndBusiness runs in parallel with the visit, so closing time can take effect while
            // the guests are still busy inside.
            var visit = Builder().Parallel(1).Splice(VisitSubTree()).Do(EndBusiness()).End().Build();
            // DoAsSuccess keeps a failed visit from ending the sequence, so the group still walks
            // back to the street.
            return Builder()
                .Sequence()
                    .Do(EnterWorld(WorldLocation.WorldEntry))
                    .DoAsSuccess(visit)
                    .Do(GoTo(WorldLocation.WorldEntry))
                .End()
                .Build();
        }
    }

    /// <summary>
    /// Stands for the resolver of one interaction kind and searches a fixed list of places.
    /// </summary>
    private sealed class Resolver(Interaction interaction, IReadOnlyList<IInteractionProvider> places) : IQueueInteractionResolver
    {
        public Interaction Interaction => interaction;

        public bool TryFindInteraction(int capacity, out IInteractionProvider? point)
        {
            // The first fit in list order wins: with the first table taken, a group of two gets
            // the second. When nothing fits, point is null and the result is false.
            point = places.FirstOrDefault(p => p.IsAvailable && p.Capacity >= capacity);
            return point is not null;
        }

        /// <summary>
        /// Uses the last place in the list, so the list must not be empty.
        /// </summary>
        public IWaypoint GetQueueEntry() => places[^1].Waypoint;
    }

    /// <summary>
    /// Behaviour settings for the nodes. The two settable values can be changed by a test; the
    /// manager idle range is fixed.
    /// </summary>
    public sealed class Behaviour : IActorBehaviourData
    {
        public double PostBillDelaySeconds { get; set; } = 2;
        public double ToiletDecisionSuccessChance { get; set; } = 100;
        public ReadOnlyRange<double> ManagerIdleTimeRangeSeconds => new(1, 2);
    }

    public sealed class CustomerLobby() : FakeRoom(AreaType.Lobby), ILobbyProvider, IEarnCashInteraction
    {
        public ReadOnlyReactiveProperty<double> DurationSeconds { get; } = new ReactiveProperty<double>(2);
        public ReadOnlyReactiveProperty<double> IncomeAmount { get; } = new ReactiveProperty<double>(LobbyIncome);
        /// <summary>
        /// Implemented explicitly because the public IncomeAmount is a reactive property and one
        /// class cannot have two members of that name. Both give LobbyIncome and have to stay
        /// equal.
        /// </summary>
        double IEarnCurrencyInteraction.IncomeAmount => LobbyIncome;
        public double PermaBoostedIncomeAmount => LobbyIncome;
    }

    private sealed class CashRoom(AreaType area, double income) : FakeRoom(area), IEarnCashInteraction
    {
        public double IncomeAmount => income;
    }

    /// <summary>
    /// A lookup works only for the four rooms the constructor enters; any other key throws a
    /// KeyNotFoundException.
    /// </summary>
    private sealed class EarnCashRooms(Dictionary<EarnCashInteraction, IEarnCashInteraction> rooms) : IEarnCashInteractionSystem
    {
        public IEarnCashInteraction this[EarnCashInteraction interaction] => rooms[interaction];
    }

    private sealed class RoomRecords(params AreaType[] areas) : IRoomsCollectionPersistence
    {
        public AllRoomsSavegame Savegame { get; } = new() { AllRooms = areas.Select(a => new RoomSavegame { AreaType = a }).ToList() };
        /// <summary>
        /// Makes new wrappers on each read, so compare rooms by area and not by reference.
        /// </summary>
        public IReadOnlyList<IRoomPersistence> All => Savegame.AllRooms.Select(r => (IRoomPersistence)new RoomPersistence(r)).ToList();
        /// <summary>
        /// Single throws for an area that was not passed to the constructor, and also for one
        /// passed twice.
        /// </summary>
        public IRoomPersistence this[AreaType area] => All.Single(r => r.AreaType == area);
    }

    /// <summary>The entertainers of areas 1 and 2; each works while its flag is set.</summary>
    public sealed class StaffAtWork : IAreaStaffCollectionProvider
    {
        /// <summary>
        /// The first entertainer starts at work and the second does not.
        /// </summary>
        private readonly Dictionary<StaffType, Entertainer> _staff = new()
        {
            [StaffType.Entertainer1] = new(StaffType.Entertainer1, true),
            [StaffType.Entertainer2] = new(StaffType.Entertainer2, false),
        };

        public IAreaStaffModifier this[StaffType staffType] => _staff[staffType];
        public IReadOnlyList<IAreaStaffModifier> OrderedModifiers => _staff.Values.ToList();
        /// <summary>
        /// Returns the writable flag, so a test can send an entertainer to work or home in the
        /// middle of a visit.
        /// </summary>
        public ReactiveProperty<bool> Working(StaffType type) => _staff[type].Working;
    }

    /// <summary>
    /// Answers only for its staff type and whether it is working. The other members throw, so code
    /// that starts to depend on one of them fails at once instead of running on an invented value.
    /// </summary>
    private sealed class Entertainer(StaffType type, bool working) : IAreaStaffModifier
    {
        public ReactiveProperty<bool> Working { get; } = new(working);
        /// <summary>
        /// The same object as Working seen read-only, so a change to the flag reaches subscribers
        /// directly.
        /// </summary>
        public ReadOnlyReactiveProperty<bool> IsWorking => Working;
        public StaffType StaffType => type;
        public ReadOnlyReactiveProperty<bool> CanGoToWork => throw new NotSupportedException();
        public ReadOnlyReactiveProperty<int> HiredStaff => throw new NotSupportedException();
        public ReadOnlyReactiveProperty<bool> CanHire => throw new NotSupportedException();
        public ReadOnlyReactiveProperty<bool> HasMaxStaff => throw new NotSupportedException();
        public ReadOnlyReactiveProperty<bool> CanFire => throw new NotSupportedException();
        public ReadOnlyReactiveProperty<int> TotalCapacity => throw new NotSupportedException();
        public int CapacityPerStaff => throw new NotSupportedException();
        public IReadOnlyList<StaffMemberBundle> StaffMembers => throw new NotSupportedException();
        public ReadOnlyReactiveProperty<double> HiringCost => throw new NotSupportedException();
        public ReadOnlyReactiveProperty<double> DailyWage => throw new NotSupportedException();
        public ReadOnlyReactiveProperty<double> TotalWage => throw new NotSupportedException();
        public int MaxStaff => throw new NotSupportedException();
        public ReadOnlyRange<float> ShiftRangeMinutes => throw new NotSupportedException();
        public bool IsBeforeShift() => throw new NotSupportedException();
        public bool IsAfterShift() => throw new NotSupportedException();
        public bool TryHire() => throw new NotSupportedException();
        public bool TryFire() => throw new NotSupportedException();
        public void FireAll() => throw new NotSupportedException();
    }
}
