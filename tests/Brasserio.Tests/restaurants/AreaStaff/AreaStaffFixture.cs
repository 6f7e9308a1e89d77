/*
 * Sets up one Diner for the staff tests, with real staff and cash models over in-memory records
 * and simple fakes for clock, rooms, cards and boosts. The constructor loads the table for a tier
 * and fills the cash; Model and Collection then build the code under test from those shared
 * objects. A test changes Record, a room or a boost before that call to set the starting state, or
 * after it to see whether the model follows. Results are read from the model or from CashRecord
 * and Record, which the models write to.
 */
using Brasserio.Features.Actors;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.AreaStaff.Data;
using Brasserio.Features.AreaStaff.Persistence;
using Brasserio.Features.Boosts;
using Brasserio.Features.Cards;
using Brasserio.Features.Currencies;
using Brasserio.Features.Currencies.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Injection;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.Economy.InstantBonuses;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Restaurants.AreaStaff;

/// <summary>
/// A Diner with waiters (1 to 3, hire 100, wage 10, shift 360 to 1320, commute 20), hosts (1 to 2, wage 5, shift
/// 540 to 1200) and cleaners (0 to 2, wage 8), its cash, its clock and the unlock state of its rooms.
/// </summary>
internal sealed class AreaStaffFixture
{
    /// <summary>
    /// The rows carry base figures, before difficulty. The second Waiter row is for tier 2 and has
    /// no effect in the default tier 0; the other types have no tier 2 row and stay supported there
    /// through their first one.
    /// </summary>
    public static readonly AreaStaffEntity Table = new()
    {
        Params =
        [
            Row(StaffType.Waiter, 0, 1, 3, hire: 100, wage: 10),
            Row(StaffType.Host, 0, 1, 2, hire: 50, wage: 5, start: 540, end: 1200),
            Row(StaffType.Cleaner, 0, 0, 2, hire: 80, wage: 8),
            Row(StaffType.Waiter, 2, 2, 4, hire: 300, wage: 20),
        ],
    };

    public AreaStaffFixture(RestaurantTier tier = RestaurantTier.Tier0, double cash = 1000)
    {
        // Difficulty multiplies hiring cost by 2 and wages by 3, so a Waiter costs 100 × 2 = 200
        // to hire and 10 × 3 = 30 a day.
        Staff = new StaffImporter([new RestaurantData<AreaStaffEntity>(RestaurantId.Diner, Table)], new StubDifficulty(2, 3));
        Staff.OnRestaurantSwitch(RestaurantId.Diner, tier);
        // The record is filled before CashModel is built on it, so the model starts with this
        // amount.
        CashRecord.Amount = cash;
        Cash = new CashModel(new CashPersistence(CashRecord), new RecordingLogger());
    }

    public StaffImporter Staff { get; }
    public CurrencySavegame CashRecord { get; } = new();
    public CashModel Cash { get; }
    public FakeGameClock Clock { get; } = new();
    public Rooms Unlocks { get; } = new();
    public Cards CardBoosts { get; } = new();
    public Resolver Boosts { get; } = new();

    /// <summary>
    /// Tests reach these records by position: 0 is Waiter, 1 Host, 2 Cleaner, and one that a test
    /// adds is 3.
    /// </summary>
    public AllAreaStaffSavegame Record { get; } = new()
    {
        AllAreaStaffSavegames =
        [
            new() { StaffType = StaffType.Waiter, CurrentStaffCount = 1 },
            new() { StaffType = StaffType.Host, CurrentStaffCount = 1 },
            new() { StaffType = StaffType.Cleaner, CurrentStaffCount = 0 },
        ],
    };

    public AreaStaffModel Model(StaffType type)
    {
        // The model saves into the record taken from Record. Single throws when the type has no
        // record or two, so duplicates can be tried only through Collection.
        var model = new AreaStaffModel(new AreaStaffPersistence(Record.AllAreaStaffSavegames.Single(r => r.StaffType == type)), Staff, Clock,
            new Currencies(Cash), new Members(), CardBoosts, Boosts, Unlocks);
        model.Initialize();
        return model;
    }

    public RecordingLogger Logger { get; } = new();

    public AreaStaffCollectionModel Collection() =>
        new(new AllAreaStaffPersistence(Record), Staff, new ModelFactory(this), Logger);

    /// <summary>
    /// Each row gets 4 customers per staff member and a 20 minute commute; with the default start
    /// of 360, staff may set out from 340.
    /// </summary>
    private static AreaStaffEntity.Param Row(StaffType type, int tier, int min, int max, double hire, double wage, int start = 360, int end = 1320) => new()
    {
        StaffType = (int)type, Tier = tier, MinStaff = min, MaxStaff = max, HireCost = hire, DailyWage = wage, CustomerCapacity = 4,
        StartShiftAtMinute = start, EndShiftAtMinute = end, CommuteMinutes = 20,
    };

    public sealed class Rooms : IRoomUnlockCollectionProvider
    {
        private readonly Dictionary<AreaType, Room> _rooms = new();

        public IRoomUnlockModifier this[AreaType areaType] => Room(areaType);

        /// <summary>
        /// Creates the room on first use and returns the same one afterwards, so a test and the
        /// model hold the same object whichever asks first.
        /// </summary>
        public Room Room(AreaType areaType) => _rooms.TryGetValue(areaType, out var room) ? room : _rooms[areaType] = new Room();
    }

    public sealed class Room : IRoomUnlockModifier
    {
        public ReactiveProperty<bool> Unlocked { get; } = new(true);
        public ReadOnlyReactiveProperty<bool> IsUnlocked => Unlocked;
        public AreaType AreaType => AreaType.Kitchen;
        public ReadOnlyReactiveProperty<double> Cost { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<bool> CanAfford { get; } = new ReactiveProperty<bool>(true);
        public bool TryUnlock() => false;
        public void SetIsUnlocked(bool value) => Unlocked.Value = value;

        public void SetIsGiven(bool value) { }
    }

    /// <summary>
    /// A factor of 1 leaves figures as they are. Setting Value reaches the model through Factor,
    /// which is the same property.
    /// </summary>
    public sealed class Boost(double value = 1) : IBoostFactorProvider
    {
        public ReactiveProperty<double> Value { get; } = new(value);
        public BoostFactorType BoostFactorType => BoostFactorType.Permanent;
        public ReadOnlyReactiveProperty<double> Factor => Value;
    }

    public sealed class Cards : EffectOnlyCards
    {
        private readonly Dictionary<CardEffectType, Boost> _cards = new();

        public override IBoostFactorProvider this[CardEffectType effect] => Card(effect);

        public Boost Card(CardEffectType effect) => _cards.TryGetValue(effect, out var card) ? card : _cards[effect] = new Boost();
    }

    /// <summary>One salary boost per area; every other question has the neutral answer.</summary>
    public sealed class Resolver : IBoostResolver
    {
        private readonly Dictionary<AreaType, Boost> _salary = new();

        public Boost Salary(AreaType area) => _salary.TryGetValue(area, out var factor) ? factor : _salary[area] = new Boost();

        public IBoostFactorProvider GetDefault() => new Boost();
        /// <summary>
        /// Only salary questions get a factor; an empty array means no boost for the rest. The
        /// overload with asType gives the same answer without converting.
        /// </summary>
        public IBoostFactorProvider[] Get(AreaType area, BoostEffectType effect) => effect == BoostEffectType.SalaryCost ? [Salary(area)] : [];
        public IBoostFactorProvider[] Get(AreaType area, BoostEffectType effect, BoostFactorAdapter.FactorType asType) => Get(area, effect);
        public IBoostFactorProvider[] Get(BoostEffectType effect) => [];
        public IBoostFactorProvider[] Get(BoostEffectType effect, BoostFactorAdapter.FactorType asType) => [];
        public IBoostFactorProvider[] ToFactorType(IEnumerable<IBoostFactorProvider> providers, BoostFactorAdapter.FactorType factorType) => providers.ToArray();
    }

    private sealed class Currencies(CashModel cash) : ICurrencyCollectionProvider
    {
        /// <summary>
        /// The Diner has cash only, and any other currency throws, so a model that asks for the
        /// wrong one fails at once.
        /// </summary>
        public ICurrencyModifier Item(CurrencyType type) => type == CurrencyType.Cash ? cash : throw new ArgumentOutOfRangeException(nameof(type));
        public IReadOnlyDictionary<CurrencyType, ICurrencyModifier> Modifiers => new Dictionary<CurrencyType, ICurrencyModifier> { [CurrencyType.Cash] = cash };
        public M Get<M>() => throw new NotSupportedException();
    }

    private sealed class Members : IFactory<StaffType, StaffMemberModel>
    {
        public StaffMemberModel Create(StaffType a) => new(a);
    }

    private sealed class ModelFactory(AreaStaffFixture fixture) : IFactory<IAreaStaffPersistence, AreaStaffModel>
    {
        /// <summary>
        /// Same parts as in Model, but Initialize isn't called here.
        /// </summary>
        public AreaStaffModel Create(IAreaStaffPersistence persistence) =>
            new(persistence, fixture.Staff, fixture.Clock, new Currencies(fixture.Cash), new Members(), fixture.CardBoosts, fixture.Boosts, fixture.Unlocks);
    }
}
