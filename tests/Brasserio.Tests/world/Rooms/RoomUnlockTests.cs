/*
 * Checks RoomUnlockModel, which sells a room for cash, and RoomUnlockCollectionModel, which also
 * answers for areas that have no record. The fields hold the fakes of one test, and the nested
 * Unlocks factory hands them to every model it makes, so models in a test draw on the same cash
 * and the same save counter. A test sets the cash, the boost or the data, creates a model from a
 * record, and then reads the cash, the record and the number of saves.
 */
using Brasserio.Features.Boosts;
using Brasserio.Features.Currencies;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Data;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.Tiers;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Economy.Boosts;
using R3;

namespace Brasserio.Tests.World.Rooms;

public sealed class RoomUnlockTests
{
    private readonly Cash _cash = new();
    /// <summary>
    /// A factor of 1 leaves the cost of 900 as it is until a test changes it.
    /// </summary>
    private readonly FakeBoost _buildCost = FakeBoost.Permanent(1);
    private readonly Scheduler _scheduler = new();
    private readonly Data _data = new();

    [Fact]
    public void With_cash_exactly_the_cost_the_room_is_bought_leaving_none_and_saved_at_once()
    {
        // Equal to the cost, so this is the lowest balance that can buy the room.
        _cash.Amount.Value = 900;
        var room = Unlock(Record(AreaType.Bathroom));

        Assert.True(room.CanAfford.CurrentValue);
        Assert.True(room.TryUnlock());

        Assert.Equal(0, _cash.Amount.Value);
        Assert.True(room.IsUnlocked.CurrentValue);
        Assert.Equal(1, _scheduler.Saves);
    }

    [Fact]
    public void An_unlocked_room_or_one_too_dear_is_not_bought_and_costs_nothing()
    {
        // One short of the cost. The same balance serves both rooms, so a single check below shows
        // that neither attempt took any cash.
        _cash.Amount.Value = 899;
        var dear = Unlock(Record(AreaType.Bathroom));
        var bought = Unlock(Record(AreaType.Kitchen, unlocked: true));

        Assert.False(dear.TryUnlock());
        Assert.False(bought.TryUnlock());

        Assert.Equal(899, _cash.Amount.Value);
        Assert.False(dear.IsUnlocked.CurrentValue);
        Assert.Equal(0, _scheduler.Saves);
    }

    [Fact]
    public void A_build_cost_boost_lowers_the_cost_and_makes_it_affordable_at_once()
    {
        _cash.Amount.Value = 450;
        var room = Unlock(Record(AreaType.Bathroom));
        Assert.False(room.CanAfford.CurrentValue);

        // Set after the model exists: the cost must fall from 900 to 900 * 0.5 = 450 and meet the
        // unchanged cash without a new model.
        _buildCost.Value = 0.5;

        Assert.Equal(450, room.Cost.CurrentValue);
        Assert.True(room.CanAfford.CurrentValue);
    }

    [Fact]
    public void A_room_the_data_now_starts_unlocked_is_unlocked_in_its_record_for_free()
    {
        var record = Record(AreaType.Lobby);
        // Must come before the model is created, because the record is brought up to date during
        // construction.
        _data.StartsUnlocked.Add(AreaType.Lobby);

        // The result is dropped on purpose; creating the model is the act under test.
        Unlock(record);

        Assert.True(record.Savegame.IsUnlocked);
        Assert.Equal(0, _cash.Deducted);
    }

    [Theory]
    [InlineData(AreaType.Dining)]
    [InlineData(AreaType.Office)]
    public void Areas_without_a_room_record_are_unlocked_and_free(AreaType area)
    {
        // The bathroom alone has a record, so for any other area the collection has to turn to the
        // Defaults factory.
        var rooms = new RoomUnlockCollectionModel(new Records([Record(AreaType.Bathroom)]), new Unlocks(this), new Defaults());

        Assert.True(rooms[area].IsUnlocked.CurrentValue);
        Assert.Equal(0, rooms[area].Cost.CurrentValue);
        // Reports success although nothing was bought, whereas a RoomUnlockModel that is already
        // unlocked returns false.
        Assert.True(rooms[area].TryUnlock());
        Assert.IsType<RoomUnlockModel>(rooms[AreaType.Bathroom]);
    }

    private RoomUnlockModel Unlock(RoomPersistence record) => new Unlocks(this).Create(record);

    private static RoomPersistence Record(AreaType area, bool unlocked = false) => new(new RoomSavegame { AreaType = area, IsUnlocked = unlocked });

    private sealed class Data : IRoomUnlockData
    {
        /// <summary>
        /// Empty by default, so a room starts locked unless a test adds its area before creating
        /// the model.
        /// </summary>
        public HashSet<AreaType> StartsUnlocked { get; } = new();
        public AreaType[] SupportedRooms => [];
        public AreaType[] SupportedRoomsAt(RestaurantTier tier) => [];
        public IEnumerable<AreaType> SupportedRoomsExcept(AreaType[] exclude) => [];
        /// <summary>
        /// One price for every area; the amounts of 900, 899 and 450 in the tests are chosen around
        /// it.
        /// </summary>
        public double GetUnlockCost(AreaType area) => 900;
        public bool StartUnlocked(AreaType area) => StartsUnlocked.Contains(area);
    }

    private sealed class Cash : ICurrencyModifier
    {
        public ReactiveProperty<double> Amount { get; } = new(0);
        /// <summary>
        /// Grows with successful deductions alone, so it tells a free unlock from one that was paid
        /// for.
        /// </summary>
        public double Deducted { get; private set; }
        public CurrencyType CurrencyType => CurrencyType.Cash;
        /// <summary>
        /// The interface exposes a read-only view, while tests set the balance through the public
        /// property of the same name.
        /// </summary>
        ReadOnlyReactiveProperty<double> ICurrencyProvider.Amount => Amount;
        public bool CanAfford(double amount) => Amount.Value >= amount;
        public void Add(double amount) => Amount.Value += amount;
        public void AddWithTransactionSource(double amount, EconomyTransactionSource source) => Add(amount);

        public bool TryDeduct(double amount, EconomyTransactionSource source, EconomyTransactionPayload? payload)
        {
            // Checks before changing anything, so a refused deduction leaves both the balance and
            // the total untouched.
            if (!CanAfford(amount)) return false;
            Amount.Value -= amount;
            Deducted += amount;
            return true;
        }
    }

    private sealed class Currencies(ICurrencyModifier cash) : ICurrencyCollectionProvider
    {
        /// <summary>
        /// The type is ignored: whichever currency is asked for, the caller gets the cash.
        /// </summary>
        public ICurrencyModifier Item(CurrencyType type) => cash;
        public IReadOnlyDictionary<CurrencyType, ICurrencyModifier> Modifiers => new Dictionary<CurrencyType, ICurrencyModifier> { [CurrencyType.Cash] = cash };
        /// <summary>
        /// Throws instead of returning a default, so a model that began to use this path would fail
        /// visibly.
        /// </summary>
        public M Get<M>() => throw new NotSupportedException();
    }

    private sealed class Boosts(IBoostFactorProvider buildCost) : IBoostResolver
    {
        public IBoostFactorProvider GetDefault() => FakeBoost.Permanent(1);
        /// <summary>
        /// The boost is given for build costs only; a model asking for another effect gets none,
        /// and its cost would not react to the test.
        /// </summary>
        public IBoostFactorProvider[] Get(AreaType area, BoostEffectType effect) => effect == BoostEffectType.BuildCost ? [buildCost] : [];
        public IBoostFactorProvider[] Get(AreaType area, BoostEffectType effect, BoostFactorAdapter.FactorType asType) => Get(area, effect);
        public IBoostFactorProvider[] Get(BoostEffectType effect) => [];
        public IBoostFactorProvider[] Get(BoostEffectType effect, BoostFactorAdapter.FactorType asType) => [];
        public IBoostFactorProvider[] ToFactorType(IEnumerable<IBoostFactorProvider> providers, BoostFactorAdapter.FactorType factorType) => providers.ToArray();
    }

    private sealed class Scheduler : ISavegameScheduler
    {
        public int Saves { get; private set; }
        /// <summary>
        /// Completes without ever emitting, so no work tied to saving runs in these tests.
        /// </summary>
        public Observable<Unit> OnBeforeSaving => Observable.Empty<Unit>();
        public Observable<Unit> OnBeforeTimedSave => Observable.Empty<Unit>();
        /// <summary>
        /// Counts the requests without writing anything, which is how the tests see that a purchase
        /// asks for a save at once.
        /// </summary>
        public void SaveAll() => Saves++;
        public void Suspend() { }
        public void Resume() { }
    }

    private sealed class Records(IReadOnlyList<IRoomPersistence> rooms) : IRoomsCollectionPersistence
    {
        public AllRoomsSavegame Savegame { get; } = new();
        public IReadOnlyList<IRoomPersistence> All => rooms;
        /// <summary>
        /// Single throws InvalidOperationException when the area has no record, as for Dining here,
        /// so the collection cannot rely on this indexer for such areas.
        /// </summary>
        public IRoomPersistence this[AreaType area] => rooms.Single(r => r.AreaType == area);
    }

    private sealed class Unlocks(RoomUnlockTests test) : IFactory<IRoomPersistence, RoomUnlockModel>
    {
        /// <summary>
        /// Reads the test's fields at the time of the call and passes the same instances each time,
        /// so later changes to cash or boost reach models already made.
        /// </summary>
        public RoomUnlockModel Create(IRoomPersistence room) => new(room, test._data, new Boosts(test._buildCost), new Currencies(test._cash), test._scheduler);
    }

    private sealed class Defaults : IFactory<AreaType, DefaultRoomUnlockModel>
    {
        /// <summary>
        /// Needs only the area: these models have no record, cost or scheduler to be given.
        /// </summary>
        public DefaultRoomUnlockModel Create(AreaType area) => new(area);
    }
}
