/*
 * Builds real throughput and idle cash models over stub rooms, tables, staff, hours and walking
 * times whose values a test can set. The builder methods hand the fixture's own stub instances to
 * the models, so a reactive value changed later reaches a model that is already built. Plain
 * dictionaries and settable numbers raise no such signal and are best filled before building.
 * Optional rooms are added first, then the throughput model is made, then the cash model on top of
 * it. A new call to a builder gives a new model over the same stubs.
 */
using System.Diagnostics.CodeAnalysis;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorBehaviour.Data;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Bathroom;
using Brasserio.Features.Boosts;
using Brasserio.Features.BusinessHours;
using Brasserio.Features.CleaningRoom;
using Brasserio.Features.Components;
using Brasserio.Features.Delivery;
using Brasserio.Features.Idle;
using Brasserio.Features.Interactions;
using Brasserio.Features.Kitchen;
using Brasserio.Features.Lobby;
using Brasserio.Features.Milestones;
using Brasserio.Features.Parking;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.Throughput;
using Brasserio.Features.Throughput.Data;
using Brasserio.Packages.Injection;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Tests.Economy.Boosts;
using Brasserio.Tests.Support;
using Brasserio.Tests.World.Rooms;
using R3;

namespace Brasserio.Tests.Income.Throughput;

/// <summary>
/// A restaurant on a clock of one game minute per real second: a guest every 6 s over a 960-minute guest window,
/// lobby 2 s, kitchen 10 s, tables 20 s, waiter walk 3 s, guest walk 5 s, one host, chef and waiter, cleaning for 99
/// tables a shift, every area open all day. Parking, delivery and entertainment rooms only when a test adds them.
/// </summary>
public sealed class ThroughputFixture
{
    public Economy.InstantBonuses.FakeGameClock Clock { get; } = new();
    public TestRestaurantHours RestaurantHours { get; } = new();
    /// <summary>
    /// Hours of single areas, apart from RestaurantHours: an area without an entry is open all 1440
    /// minutes, while the restaurant itself opens for 960.
    /// </summary>
    public Hours AreaHours { get; } = new();
    public SpawnStub SpawnStrategy { get; } = new();
    public Data Walks { get; } = new();
    public SpawnerData Spawner { get; } = new();
    public Constraints Contributions { get; } = new();
    public Resolver Boosts { get; } = new();
    public NeutralTestCards Cards { get; } = new();
    /// <summary>
    /// Starts at a factor of 1, so boosted and plain rates agree until a test raises it.
    /// </summary>
    public Economy.InstantBonuses.FakeBoost IdleBoost { get; } = new(1);
    public Lobby LobbyRoom { get; } = new();
    public Kitchen KitchenRoom { get; } = new();
    public Cleaning CleaningRoom { get; } = new();
    /// <summary>
    /// Exists from the start but is not among AllRooms until a test adds it, so by default no model
    /// finds a bathroom.
    /// </summary>
    public Bathroom BathroomRoom { get; } = new();
    public Rooms AllRooms { get; }
    public Staff Staffing { get; } = new();
    public Tables AllTables { get; } = new();

    public ThroughputFixture()
    {
        // Set here and not in an initializer, because an initializer can't refer to the other
        // properties. Those are already filled when the constructor body runs.
        AllRooms = new Rooms(LobbyRoom, KitchenRoom, CleaningRoom);
        // Staff lookups throw for a type that was never added, so the three that the base
        // restaurant needs are entered here. Delivery workers follow in AddDelivery.
        Staffing.Add(StaffType.Host, 1);
        Staffing.Add(StaffType.Chef, 1);
        Staffing.Add(StaffType.Waiter, 1);
    }

    public Parking AddParking(int slots)
    {
        var parking = new Parking();
        // A new parking has no slots, so the count has to be set for it to hold a car.
        parking.Slots.Value = slots;
        AllRooms.Add(parking);
        return parking;
    }

    public DeliveryRoom AddDelivery(int workers, double duration)
    {
        var delivery = new DeliveryRoom();
        delivery.Duration.Value = duration;
        // Delivery needs three entries: the room itself, its area among the supported ones, and
        // the workers, whose lookup would otherwise throw. The rate is workers over duration: 3
        // workers at 30 seconds make 0.1 deliveries a second.
        AllRooms.Add(delivery);
        AllRooms.Supported.Add(AreaType.Delivery);
        Staffing.Add(StaffType.DeliveryWorker, workers);
        return delivery;
    }

    public EntertainmentRoom AddEntertainment(AreaType area, int slots, double duration)
    {
        // The caller also has to give the area an entry in Walks.WalkTo and Contributions.Factors,
        // as both lookups throw without one. Opening hours need none and fall back to the whole
        // day.
        var room = new EntertainmentRoom(area);
        room.Slots.Value = slots;
        room.Duration.Value = duration;
        AllRooms.Add(room);
        return room;
    }

    /// <summary>
    /// The table is counted as soon as it is added if it is unlocked. The returned object is the
    /// one the models read, so a test can unlock it or change its income later.
    /// </summary>
    public FakeTable AddTable(TableType type, bool unlocked = true, double income = 10, double duration = 20)
    {
        var table = new FakeTable(type, unlocked, income, duration);
        AllTables.Add(table);
        return table;
    }

    public IdleCustomerSpawnRateModel SpawnRate() => new(SpawnStrategy, RestaurantHours, Clock);

    public ProcessTimesModel ProcessTimes() => new(AllRooms, AllTables, Staffing, Walks, Spawner, Boosts, Cards);

    public CustomerThroughputModel Throughput(out ProcessTimesModel processTimes)
    {
        var spawnRate = SpawnRate();
        // An out parameter can't be captured by a lambda, so the factories below use the local.
        // The caller gets the same instance that the area and dining models read, and can check
        // the times behind a rate.
        var times = processTimes = ProcessTimes();
        // One spawn rate and one set of process times are shared by the whole model, so its parts
        // work from the same arrivals and durations. The factories let it create the parts itself;
        // the area factory gets the area as its argument when it is called.
        return new CustomerThroughputModel(AllRooms, spawnRate, times,
            FuncFactories.Of<AreaType, AreaThroughputModel>(area => new AreaThroughputModel(area, Contributions, times, AllRooms, AreaHours)),
            FuncFactories.Of<ParkingThroughputModel>(() => new ParkingThroughputModel(Walks, Spawner, AllRooms, Clock, spawnRate, AreaHours)),
            FuncFactories.Of<LobbyThroughputModel>(() => new LobbyThroughputModel(AllRooms, Staffing, spawnRate, AreaHours)),
            FuncFactories.Of<DiningThroughputModel>(() => new DiningThroughputModel(times, AllRooms, AllTables, SpawnStrategy)),
            FuncFactories.Of<DeliveryThroughputModel>(() => new DeliveryThroughputModel(AllRooms, AreaHours, Staffing)),
            new RecordingLogger());
    }

    public CustomerThroughputModel Throughput() => Throughput(out _);

    /// <summary>
    /// Only the areas passed in count, besides delivery and entertainment, which the model makes
    /// through its factories. Lobby, dining and bathroom models have to be handed over, and should
    /// be built on the same throughput, or the sum would mix two sets of guests.
    /// </summary>
    public IdleCashModel IdleCash(ICustomerThroughputProvider throughput, params IIdleCashPerSecondProvider[] areas) =>
        new(areas, AllRooms, RestaurantHours, Clock,
            FuncFactories.Of<DefaultIdleCashModel>(() => new DefaultIdleCashModel(IdleBoost)),
            FuncFactories.Of<DeliveryIdleCashModel>(() => new DeliveryIdleCashModel(throughput, AllRooms, IdleBoost)),
            FuncFactories.Of<AreaType, EntertainmentIdleCashModel>(area => new EntertainmentIdleCashModel(area, throughput, AllRooms, AreaHours, RestaurantHours, IdleBoost)),
            new RecordingLogger());

    /// <summary>
    /// Gives the models an interval and table weights but spawns nobody: the event stream is empty
    /// and Spawn does nothing.
    /// </summary>
    public sealed class SpawnStub : ICustomerSpawnStrategy
    {
        public ReactiveProperty<double> Interval { get; } = new(6);
        /// <summary>
        /// Equal weights favour no table type. GetWeight reads the entry directly, so a type taken
        /// out of the dictionary makes it throw.
        /// </summary>
        public Dictionary<TableType, double> Weights { get; } = new() { [TableType.Small] = 1, [TableType.Big] = 1, [TableType.Outside] = 1 };
        public ReadOnlyReactiveProperty<double> SpawnIntervalSeconds => Interval;
        public double GetWeight(TableType tableType) => Weights[tableType];
        public Observable<SpawnEvent> OnSpawnEntityCount => Observable.Empty<SpawnEvent>();
        public void Spawn(LocomotionMode mode) { }
        public void SetIsEnabled(bool value) { }
    }

    /// <summary>
    /// Walking times are fixed except those in WalkTo, which starts empty.
    /// </summary>
    public sealed class Data : ICustomerThroughputData
    {
        public Dictionary<AreaType, double> WalkTo { get; } = new();
        public double WaiterWalkTimeSeconds => 3;
        public double CleanerWalkTimeSeconds => 4;
        public double CustomerWalkTimeSeconds => 5;
        public double ParkingGateTimeWeight => 0.5;
        public double ParkingSlotsFactor { get; set; } = 1;
        /// <summary>
        /// Throws for an area that has no entry, so a forgotten walk shows up as an error and not
        /// as a walk of zero seconds.
        /// </summary>
        public double GetRelativeCustomerWalkTimeSeconds(AreaType areaType) => WalkTo[areaType];
    }

    public sealed class SpawnerData : ICustomerSpawnerData
    {
        /// <summary>
        /// A constant of its own: changing SpawnStub.Interval, say to 0.5, leaves this one at 6.
        /// </summary>
        public double SpawnIntervalSeconds => 6;
        public double MinGroupSizeWeight => 0.2;
        public double VehicleSpawnPercentage { get; set; } = 0.25;
        public int VehicleSpawnInsetMinutes => 30;
        /// <summary>
        /// The size is ignored, so each group counts as two and the figures don't depend on a mix
        /// of sizes.
        /// </summary>
        public int GetEntityCount(GroupSize groupSize) => 2;
    }

    public sealed class Constraints : IIdleConstraintsData
    {
        public Dictionary<AreaType, double> Factors { get; } = new();
        /// <summary>
        /// Throws for an area without an entry, as with the walks, so a test has to state the
        /// factor it relies on.
        /// </summary>
        public double GetAreaContributionFactor(AreaType areaType) => Factors[areaType];
    }

    public sealed class Hours : IBusinessHoursCollectionProvider
    {
        public Dictionary<AreaType, int> OpenMinutes { get; } = new();

        /// <summary>
        /// Each lookup makes a new object from the minutes entered at that moment. One already
        /// handed out keeps its old value, so OpenMinutes has to be set before the models ask for
        /// it.
        /// </summary>
        public IAreaBusinessHoursProvider this[AreaType areaType] => new OpenHours(areaType, OpenMinutes.GetValueOrDefault(areaType, 1440));
        public IReadOnlyList<AreaType> OpenAreas => [];
        public IReadOnlyList<AreaType> ClosedAreas => [];
        public Observable<Unit> OnSortingChanged => Observable.Empty<Unit>();
    }

    /// <summary>
    /// Turns a number of open minutes into a day that opens at minute 0: with 480 the range is 0 to
    /// 480. Progress and IsOpen are constants and don't follow that range.
    /// </summary>
    private sealed class OpenHours(AreaType area, int open) : IAreaBusinessHoursProvider
    {
        public AreaType AreaType => area;
        /// <summary>
        /// A length and not a time of day: an area open for 480 minutes is closed for 960.
        /// </summary>
        public int CloseMinutes => 1440 - open;
        public int OpenMinutes => open;
        public ReadOnlyRange<int> OpeningMinutes => new(0, open);
        public ReadOnlyReactiveProperty<float> Progress { get; } = new ReactiveProperty<float>(0);
        public ReadOnlyReactiveProperty<bool> IsOpen { get; } = new ReactiveProperty<bool>(true);
    }

    /// <summary>Boosts per effect a test sets; walk speeds come through the resolver's decreasing adapter, as in the game.</summary>
    public sealed class Resolver : IBoostResolver
    {
        /// <summary>
        /// Keyed by effect alone, so a boost entered here answers for whichever area is asked
        /// about.
        /// </summary>
        public Dictionary<BoostEffectType, FakeBoost> ByEffect { get; } = new();

        public IBoostFactorProvider GetDefault() => FakeBoost.Permanent(1);
        /// <summary>
        /// No entry means an empty array and not a neutral boost, so the caller has to cope with
        /// having no factors.
        /// </summary>
        public IBoostFactorProvider[] Get(AreaType area, BoostEffectType effect) => ByEffect.TryGetValue(effect, out var boost) ? [boost] : [];
        public IBoostFactorProvider[] Get(AreaType area, BoostEffectType effect, BoostFactorAdapter.FactorType asType) =>
            ToFactorType(Get(area, effect), asType);
        /// <summary>
        /// Queries without an area find nothing, even when ByEffect holds the effect.
        /// </summary>
        public IBoostFactorProvider[] Get(BoostEffectType effect) => [];
        public IBoostFactorProvider[] Get(BoostEffectType effect, BoostFactorAdapter.FactorType asType) => [];
        /// <summary>
        /// Wraps each provider and leaves it as it is, so the entry in ByEffect can still be read
        /// or changed in its plain form.
        /// </summary>
        public IBoostFactorProvider[] ToFactorType(IEnumerable<IBoostFactorProvider> providers, BoostFactorAdapter.FactorType factorType) =>
            providers.Select(p => (IBoostFactorProvider)new BoostFactorAdapter(p, factorType)).ToArray();
    }

    public sealed class Rooms : IRoomCollectionProvider
    {
        /// <summary>
        /// One room per area: adding a second for the same area replaces the first.
        /// </summary>
        private readonly Dictionary<AreaType, IRoomProvider> _rooms = new();

        public Rooms(params IRoomProvider[] rooms)
        {
            foreach (var room in rooms) Add(room);
        }

        /// <summary>
        /// Kept apart from the rooms themselves: Dining is supported though no dining room object
        /// is added, and Add doesn't extend this list.
        /// </summary>
        public List<AreaType> Supported { get; } = [AreaType.Dining, AreaType.Kitchen, AreaType.Lobby, AreaType.Cleaning];

        public void Add(IRoomProvider room) => _rooms[room.AreaType] = room;
        public void Remove(AreaType area) => _rooms.Remove(area);

        /// <summary>
        /// Names the area in the exception, so a test that forgot to add a room shows which one.
        /// TryGetRoomProvider is the way to ask without failing.
        /// </summary>
        public IRoomProvider this[AreaType area] => _rooms.TryGetValue(area, out var room) ? room : throw new KeyNotFoundException(area.ToString());
        /// <summary>
        /// The live dictionary, so rooms added or removed later show through a reference taken
        /// earlier.
        /// </summary>
        public IReadOnlyDictionary<AreaType, IRoomProvider> RoomProviders => _rooms;
        public AreaType[] SupportedRooms => Supported.ToArray();
        /// <summary>
        /// Filters Supported and not the added rooms, so it stays empty until a test puts an
        /// entertainment area in that list.
        /// </summary>
        public AreaType[] SupportedEntertainmentRooms => Supported.Where(a => a.IsEntertainmentArea()).ToArray();
        /// <summary>
        /// Throws, like the two component lookups below, so a model that starts to need real room
        /// data fails at once and doesn't run on made-up values.
        /// </summary>
        public RoomModel GetRoomModel(AreaType area) => throw new NotSupportedException();
        public bool TryGetRoomProvider(AreaType area, [MaybeNullWhen(false)] out IRoomProvider room) => _rooms.TryGetValue(area, out room);
        public IAreaUpgradeableComponentsCollectionProvider GetAreaUpgradeableComponentsCollectionProvider(AreaType area) => throw new NotSupportedException();
        public IUpgradeableComponentProvider GetComponentProvider(AreaType area, int componentId) => throw new NotSupportedException();
    }

    public sealed class Lobby() : FakeRoom(AreaType.Lobby), ILobbyProvider
    {
        public ReactiveProperty<double> Duration { get; } = new(2);
        public ReactiveProperty<double> Income { get; } = new(4);
        public ReadOnlyReactiveProperty<double> DurationSeconds => Duration;
        public ReadOnlyReactiveProperty<double> IncomeAmount => Income;
        /// <summary>
        /// Equal to the plain income, as no permanent boost exists in this restaurant. It is read
        /// on each call and so follows a changed Income.
        /// </summary>
        public double PermaBoostedIncomeAmount => Income.Value;
    }

    /// <summary>
    /// Its income is added to the table's for each dining guest: 10 from the table and 5 from here
    /// make 15.
    /// </summary>
    public sealed class Kitchen() : FakeRoom(AreaType.Kitchen), IKitchenProvider
    {
        public ReactiveProperty<double> Duration { get; } = new(10);
        public ReactiveProperty<double> Income { get; } = new(5);
        public ReadOnlyReactiveProperty<double> DurationSeconds => Duration;
        public ReadOnlyReactiveProperty<double> IncomeAmount => Income;
        public double PermaBoostedIncomeAmount => Income.Value;
    }

    public sealed class Cleaning() : FakeRoom(AreaType.Cleaning), ICleaningRoomProvider
    {
        /// <summary>
        /// High enough that cleaning doesn't bound the guests with a table or two. A test that
        /// wants cleaning to be the limit lowers it.
        /// </summary>
        public ReactiveProperty<double> Tables { get; } = new(99);
        public ReadOnlyReactiveProperty<double> DurationSeconds { get; } = new ReactiveProperty<double>(6);
        public ReadOnlyReactiveProperty<double> TablesPerShift => Tables;
    }

    /// <summary>
    /// Hands its own unlocked state to the base room, so it is open once it is added.
    /// </summary>
    public sealed class Bathroom() : FakeRoom(AreaType.Bathroom, new ReactiveProperty<bool>(true)), IBathroomProvider
    {
        public ReactiveProperty<double> Income { get; } = new(10);
        public ReadOnlyReactiveProperty<double> DurationSeconds { get; } = new ReactiveProperty<double>(5);
        public ReadOnlyReactiveProperty<double> IncomeAmount => Income;
        public double PermaBoostedIncomeAmount => Income.Value;
    }

    public sealed class Parking() : FakeRoom(AreaType.Parking), IParkingProvider
    {
        /// <summary>
        /// Zero until AddParking sets it, unlike the income and duration, which have usable
        /// defaults.
        /// </summary>
        public ReactiveProperty<int> Slots { get; } = new(0);
        public ReactiveProperty<double> Income { get; } = new(3);
        public ReactiveProperty<double> Duration { get; } = new(4);
        public ReadOnlyReactiveProperty<double> IncomeAmount => Income;
        public ReadOnlyReactiveProperty<int> UnlockedSlots => Slots;
        public ReadOnlyReactiveProperty<double> DurationSeconds => Duration;
        public Observable<Unit> OnOpenBarrier => Observable.Empty<Unit>();
        public double PermaBoostedIncomeAmount => Income.Value;
    }

    public sealed class DeliveryRoom : FakeRoom, IDeliveryProvider
    {
        /// <summary>
        /// The same property object that the base room was given, so writing it here changes what
        /// models see through the room.
        /// </summary>
        private readonly ReactiveProperty<bool> _unlocked;

        public DeliveryRoom() : this(new ReactiveProperty<bool>(true)) { }
        /// <summary>
        /// The chained constructor lets one property go both to the base and to the field. An
        /// instance field can't be passed to a base constructor, so the public one creates the
        /// object and sends it through here.
        /// </summary>
        private DeliveryRoom(ReactiveProperty<bool> unlocked) : base(AreaType.Delivery, unlocked) => _unlocked = unlocked;

        public ReactiveProperty<double> Duration { get; } = new(30);
        public ReactiveProperty<double> Income { get; } = new(20);
        public ReadOnlyReactiveProperty<double> DurationSeconds => Duration;
        public ReadOnlyReactiveProperty<double> IncomeAmount => Income;
        public double PermaBoostedIncomeAmount => Income.Value;
        /// <summary>
        /// Notifies whoever subscribed to the room's lock, so a rate can follow the change without
        /// a new model.
        /// </summary>
        public void SetUnlocked(bool value) => _unlocked.Value = value;
    }

    public sealed class EntertainmentRoom(AreaType area) : FakeRoom(area), IEntertainmentProvider, IBaseIncomeAmountProvider
    {
        public ReactiveProperty<int> Slots { get; } = new(0);
        public ReactiveProperty<double> Duration { get; } = new(10);
        public ReactiveProperty<double> Income { get; } = new(8);
        public ReadOnlyReactiveProperty<double> DurationSeconds => Duration;
        public ReadOnlyReactiveProperty<double> IncomeAmount => Income;
        /// <summary>
        /// Available and servable slots share one source, so staff or other limits never make fewer
        /// servable than available here.
        /// </summary>
        public ReadOnlyReactiveProperty<int> MaxAvailableSlots => Slots;
        public ReadOnlyReactiveProperty<int> MaxServableSlots => Slots;
        public double PermaBoostedIncomeAmount => Income.Value;
    }

    public sealed class Staff : IAreaStaffCollectionProvider
    {
        private readonly Dictionary<StaffType, FakeStaff> _areas = new();

        /// <summary>
        /// Replaces the entry if the type is already there, and a model holding the old object
        /// wouldn't notice. To change a running restaurant, set Hired on the object from Of.
        /// </summary>
        public void Add(StaffType type, int hired) => _areas[type] = new FakeStaff(type, hired);
        /// <summary>
        /// Gives the concrete stub, whose Hired can be written, where the indexer gives the
        /// interface. Both throw for a type that was never added.
        /// </summary>
        public FakeStaff Of(StaffType type) => _areas[type];

        public IAreaStaffModifier this[StaffType staffType] => _areas[staffType];
        public IReadOnlyList<IAreaStaffModifier> OrderedModifiers => _areas.Values.ToList();
    }

    /// <summary>
    /// Only the number hired can change; the wages, costs and capacity are zero and the flags are
    /// false.
    /// </summary>
    public sealed class FakeStaff(StaffType type, int hired) : IAreaStaffModifier
    {
        public ReactiveProperty<int> Hired { get; } = new(hired);
        public ReadOnlyReactiveProperty<bool> IsWorking { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<bool> CanGoToWork { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<int> HiredStaff => Hired;
        public ReadOnlyReactiveProperty<bool> CanHire { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<bool> HasMaxStaff { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<bool> CanFire { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<int> TotalCapacity { get; } = new ReactiveProperty<int>(0);
        public StaffType StaffType => type;
        public int CapacityPerStaff => 0;
        public IReadOnlyList<Features.Actors.StaffMemberBundle> StaffMembers => [];
        public ReadOnlyReactiveProperty<double> HiringCost { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<double> DailyWage { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<double> TotalWage { get; } = new ReactiveProperty<double>(0);
        /// <summary>
        /// Not enforced on Hired, which takes whatever number a test writes.
        /// </summary>
        public int MaxStaff => 10;
        public ReadOnlyRange<float> ShiftRangeMinutes => new(360, 1320);
        public bool IsBeforeShift() => false;
        public bool IsAfterShift() => false;
        /// <summary>
        /// Hiring and firing through the interface change nothing, so a test sets Hired directly.
        /// </summary>
        public bool TryHire() => false;
        public bool TryFire() => false;
        public void FireAll() { }
    }

    public sealed class Tables : ITableCollectionProvider, ITablesCountUnlockProvider
    {
        private readonly List<ITableModifier> _all = new();
        private readonly ReactiveProperty<int> _total = new(0);
        /// <summary>
        /// Has an entry for each of the three types from the start, so reading a type without
        /// tables gives 0 and doesn't throw.
        /// </summary>
        private readonly Dictionary<TableType, int> _counts = new() { [TableType.Small] = 0, [TableType.Big] = 0, [TableType.Outside] = 0 };

        public void Add(FakeTable table)
        {
            // The table has to be in the list before the subscription: subscribing delivers the
            // current lock state at once and so runs Count, which would otherwise miss the new
            // table. Later lock changes run it again.
            _all.Add(table);
            table.IsUnlocked.Subscribe(_ => Count());
        }

        public IReadOnlyList<ITableModifier> All => _all;
        /// <summary>
        /// Built anew on each read and holds locked tables too, so a reader has to check the lock
        /// itself. A type without tables gets an empty array.
        /// </summary>
        public IReadOnlyDictionary<TableType, ITableModifier[]> ByType =>
            Enum.GetValues<TableType>().ToDictionary(t => t, t => _all.Where(table => table.DiningTableType == t).ToArray());
        public IReadOnlyDictionary<ITableModifier, ITableInteractionProvider> InteractionsByType => throw new NotSupportedException();
        public ReadOnlyReactiveProperty<int> TotalUnlockedTables => _total;
        public IReadOnlyDictionary<TableType, int> UnlockedTableCounts => _counts;

        private void Count()
        {
            // The counts by type come before the total, because setting the total notifies
            // subscribers, and one that then reads UnlockedTableCounts must find fresh numbers.
            // The keys are copied so that the loop doesn't walk the dictionary it writes to. With
            // one open and one locked small table, Small and the total are both 1; unlocking the
            // second makes both 2.
            foreach (var type in _counts.Keys.ToArray()) _counts[type] = _all.Count(t => t.DiningTableType == type && t.IsUnlocked.CurrentValue);
            _total.Value = _all.Count(t => t.IsUnlocked.CurrentValue);
        }
    }

    public sealed class FakeTable(TableType type, bool unlocked, double income, double duration) : ITableModifier
    {
        /// <summary>
        /// The one source of the lock state. The Tables collection subscribes to it through
        /// IsUnlocked, so each change recounts the open tables.
        /// </summary>
        private readonly ReactiveProperty<bool> _unlocked = new(unlocked);

        public ReactiveProperty<double> Income { get; } = new(income);
        public ReactiveProperty<double> Duration { get; } = new(duration);
        public TableType DiningTableType => type;
        public ReadOnlyReactiveProperty<double> IncomeAmount => Income;
        public double PermaBoostedIncomeAmount => Income.Value;
        public ReadOnlyReactiveProperty<double> DurationSeconds => Duration;
        public ReadOnlyReactiveProperty<double> Cost { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<bool> IsUnlocked => _unlocked;
        public ReadOnlyReactiveProperty<bool> CanUnlock { get; } = new ReactiveProperty<bool>(false);
        public AreaType AreaType => AreaType.Dining;
        public IReadOnlyDictionary<int, IUpgradeableComponentModifier> UpgradeableComponents { get; } = new Dictionary<int, IUpgradeableComponentModifier>();
        public Packages.Reactive.IReadOnlyReactiveDictionary<Features.AreaManagement.AreaInformationType, double> AreaEffects { get; } =
            new Packages.Reactive.ReactiveDictionary<Features.AreaManagement.AreaInformationType, double>();
        public ReadOnlyReactiveProperty<double> UpgradePercentage { get; } = new ReactiveProperty<double>(0);
        public ReactiveProperty<int> UpgradedLevels { get; } = new(0);
        public ReadOnlyReactiveProperty<int> CurrentUpgradedLevels => UpgradedLevels;
        public ReadOnlyReactiveProperty<int> RequiredPower { get; } = new ReactiveProperty<int>(0);
        public IMilestoneModifier[] Milestones => [];
        /// <summary>
        /// The table has no components, so no id can be found.
        /// </summary>
        public IUpgradeableComponentModifier FindById(int id) => throw new ArgumentOutOfRangeException(nameof(id));
        public void SetIsUnlocked(bool value) => _unlocked.Value = value;
        public void Unlock() => _unlocked.Value = true;
        /// <summary>
        /// Refuses and leaves the lock alone, in line with CanUnlock being false. Unlock and
        /// SetIsUnlocked do change it, without a look at the cost.
        /// </summary>
        public bool TryUnlock() => false;
        /// <summary>
        /// Ignores the value, so Cost stays at 0.
        /// </summary>
        public void SetUnlockCost(double value) { }
    }
}
