/*
 * Tests the models that keep the restaurants not being played: their offline time, cash and
 * unlocked tables. A session model works on one saved record and the virtual clock, while the
 * three collections put a model over the repository's other records and hand out the live object
 * for the current restaurant. Most tests change a record or move the clock and then read the
 * model, or change the model and read the record. The small factories at the end let the
 * collections build real models on this fixture's clock and loggers.
 */
using Brasserio.Engine;
using Brasserio.Features.Background;
using Brasserio.Features.Currencies;
using Brasserio.Features.Currencies.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.Sessions;
using Brasserio.Features.Sessions.Persistence;
using Brasserio.Features.Tables;
using Brasserio.Features.Tables.Persistence;
using Brasserio.Packages.Injection;
using Brasserio.Services.Time;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Statistics;
using R3;

namespace Brasserio.Tests.Restaurants.Background;

public sealed class BackgroundRestaurantTests
{
    /// <summary>
    /// A fixed UTC moment at which the virtual clock starts, so offline times are exact
    /// differences.
    /// </summary>
    private static readonly DateTime Start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);
    private readonly VirtualTimeProvider _clock = new(Start);
    private readonly TimeService _time;

    public BackgroundRestaurantTests() => _time = new TimeService(new RecordingLogger(), _clock);

    /// <summary>
    /// A half goes to the even neighbour: 90.5 becomes 90 and 91.5 becomes 92. An end 30 seconds in
    /// the future would give -30 and is held at 0.
    /// </summary>
    [Theory]
    [InlineData(90.5, 90)]
    [InlineData(91.5, 92)]
    [InlineData(0.4, 0)]
    [InlineData(-30, 0)] // a clock set back gives no offline time
    public void Offline_seconds_count_from_the_last_session_s_end_rounded_half_to_even(double endedSecondsAgo, long expected)
    {
        var model = Session(Record(RestaurantId.Chinese, Start.AddSeconds(-endedSecondsAgo)));

        Assert.Equal(expected, model.OfflineSeconds.CurrentValue);
    }

    [Fact]
    public void Offline_seconds_are_counted_again_every_second()
    {
        var model = Session(Record(RestaurantId.Chinese, Start.AddSeconds(-10)));

        // Ten seconds had passed at creation and three more are added, giving 13 without a new
        // model.
        _clock.AdvanceSeconds(3);

        Assert.Equal(13, model.OfflineSeconds.CurrentValue);
    }

    [Fact]
    public void A_reset_clears_the_idle_record_and_counts_from_that_moment()
    {
        var record = Record(RestaurantId.Chinese, Start.AddHours(-2));
        // Filled beforehand, so that the zero checked below must come from the reset.
        record.IdleSavegame.OfflineSeconds = 7200;
        var model = Session(record);

        model.ResetOfflineSeconds();
        _clock.AdvanceSeconds(5);

        // The clock has moved five seconds since the reset, yet both times still equal Start: the
        // reset stamps them once and later ticks leave the record alone.
        Assert.Equal((0L, Start, Start), (record.IdleSavegame.OfflineSeconds, record.SessionSavegame.StartedAtUtc, record.SessionSavegame.EndedAtUtc));
        Assert.Equal(5, model.OfflineSeconds.CurrentValue);
    }

    [Fact]
    public void The_current_restaurant_keeps_its_own_session_and_an_event_swap_re_points_the_event_s_model()
    {
        // The first argument names the current restaurant and the rest are the records held, so
        // Diner appears in both places.
        var repository = new FakeRepository(RestaurantId.Diner, RestaurantId.Diner, RestaurantId.Chinese, RestaurantId.Event);
        var current = new CurrentSession();
        var sessions = new BackgroundRestaurantSessionCollectionModel(repository, new SessionFactory(this), current);
        // Taken before the swap, so the test can tell whether the same model is kept for code that
        // already holds it.
        var eventSession = sessions[RestaurantId.Event];

        repository.SwapEvent(Record(RestaurantId.Event, Start.AddSeconds(-40)));

        Assert.Same(current, sessions[RestaurantId.Diner]);
        Assert.Same(eventSession, sessions[RestaurantId.Event]);
        // The new record ended 40 seconds before Start and the clock has not moved, so 40 proves
        // that the kept model now reads the new record.
        Assert.Equal(40, eventSession.OfflineSeconds.CurrentValue);
        // Alpine has no record in this repository, and asking for it throws rather than giving an
        // empty session.
        Assert.Throws<KeyNotFoundException>(() => sessions[RestaurantId.Alpine]);
    }

    [Fact]
    public void The_cash_collection_holds_the_current_cash_and_a_model_over_each_other_record()
    {
        var repository = new FakeRepository(RestaurantId.Diner, RestaurantId.Diner, RestaurantId.Chinese, RestaurantId.Event);
        // The saved amount is set before the collection is built, so the model starts from 250.
        repository[RestaurantId.Chinese].CashPersistence.Amount.Value = 250;
        var current = new CashModel(new CashPersistence(new CurrencySavegame { Amount = 9 }), new RecordingLogger());
        var cash = new BackgroundCashCollectionModel(repository, new CashFactory(), current);

        cash.CashModifiers[RestaurantId.Chinese].Add(50);

        // 250 plus 50 must reach the savegame itself, not just the model, or background earnings
        // would be lost on saving.
        Assert.Equal(300, repository.Record(RestaurantId.Chinese).CashSavegame.Amount);
        Assert.Same(current, cash.Current);
        Assert.Equal(300, cash[RestaurantId.Chinese].Amount.CurrentValue);
    }

    [Fact]
    public void The_table_collection_counts_every_saved_table_of_the_others_and_holds_the_live_model_for_the_current_one()
    {
        var repository = new FakeRepository(RestaurantId.Diner, RestaurantId.Diner, RestaurantId.Chinese, RestaurantId.Alpine, RestaurantId.Event);
        repository.Record(RestaurantId.Chinese).TableCollectionSavegame.Tables.AddRange(
        [
            new TableSavegame { TableType = TableType.Small, IsUnlocked = true },
            new TableSavegame { TableType = TableType.Small, IsUnlocked = true },
            new TableSavegame { TableType = TableType.Small, IsUnlocked = false },
            new TableSavegame { TableType = TableType.Outside, IsUnlocked = true },
        ]);
        var live = new LiveTables();
        var tables = new BackgroundTablesUnlockCollectionModel(repository, live, new TablesFactory());

        var chinese = tables[RestaurantId.Chinese];

        // Counts are read in the enum's order: two small, none of the middle type and one outside.
        // The third small table is saved but locked, so it is left out.
        Assert.Equal([2, 0, 1], Enum.GetValues<TableType>().Select(t => chinese.UnlockedTableCounts[t]));
        Assert.Equal(3, chinese.TotalUnlockedTables.CurrentValue);
        Assert.Same(live, tables[RestaurantId.Diner]);
        Assert.Equal(0, tables[RestaurantId.Event].TotalUnlockedTables.CurrentValue);
        // The event can be looked up by its id but is left out of All, which therefore holds
        // three: Diner, Chinese and Alpine.
        Assert.DoesNotContain(tables[RestaurantId.Event], tables.All);
        Assert.Equal(3, tables.All.Count());
        Assert.Throws<KeyNotFoundException>(() => tables[RestaurantId.RC_City_0]);
    }

    /// <summary>
    /// Stands for the live tables and is told apart by identity. Members that throw would fail the
    /// test if the collection read them while being built or queried.
    /// </summary>
    private sealed class LiveTables : ITablesUnlockProvider
    {
        public ReadOnlyReactiveProperty<int> TotalUnlockedTables { get; } = new ReactiveProperty<int>(0);
        public IReadOnlyDictionary<TableType, int> UnlockedTableCounts { get; } = new Dictionary<TableType, int>();
        public ReadOnlyReactiveProperty<bool> CanUnlock => throw new NotSupportedException();
        public IReadOnlyDictionary<TableType, ReadOnlyReactiveProperty<bool>> CanUnlockNext => throw new NotSupportedException();
        public Observable<TableType> OnTableUnlocked => throw new NotSupportedException();
        public Observable<Unit> OnAnyTableLockedStateChanged => throw new NotSupportedException();
        public Observable<Unit> OnAnyCostChanged => throw new NotSupportedException();
        public IReadOnlyDictionary<TableType, double> Costs => throw new NotSupportedException();
        public IReadOnlyDictionary<TableType, int> PowerRequirements => throw new NotSupportedException();
        public int GetMaxTableSlots(TableType type) => throw new NotSupportedException();
        public bool HasMaxTables(TableType type) => throw new NotSupportedException();
    }

    private BackgroundRestaurantSessionModel Session(RestaurantSavegame record) => new(TestRestaurantPersistence.Create(record), _time, _clock);

    /// <summary>
    /// The start lies an hour before the end, so a model that counted from the wrong one would be
    /// 3600 seconds off.
    /// </summary>
    private static RestaurantSavegame Record(RestaurantId id, DateTime endedAt)
    {
        var record = new RestaurantSavegame { RestaurantId = id };
        record.SessionSavegame.StartedAtUtc = endedAt.AddHours(-1);
        record.SessionSavegame.EndedAtUtc = endedAt;
        return record;
    }

    /// <summary>
    /// Passes on the test's own time service and clock, so models made by the collection move with
    /// AdvanceSeconds.
    /// </summary>
    private sealed class SessionFactory(BackgroundRestaurantTests test) : IFactory<IRestaurantPersistence, BackgroundRestaurantSessionModel>
    {
        public BackgroundRestaurantSessionModel Create(IRestaurantPersistence persistence) => new(persistence, test._time, test._clock);
    }

    private sealed class TablesFactory : IFactory<ITableCollectionPersistence, BackgroundTablesUnlockModel>
    {
        public BackgroundTablesUnlockModel Create(ITableCollectionPersistence persistence) => new(persistence);
    }

    private sealed class CashFactory : IFactory<ICashPersistence, CashModel>
    {
        public CashModel Create(ICashPersistence persistence) => new(persistence, new RecordingLogger());
    }

    /// <summary>
    /// The session of the current restaurant, compared by reference in the collection test; its
    /// reset does nothing.
    /// </summary>
    private sealed class CurrentSession : IRestaurantSessionModifier
    {
        public ReadOnlyReactiveProperty<DateTime> StartedAtUtc { get; } = new ReactiveProperty<DateTime>(Start);
        public ReadOnlyReactiveProperty<DateTime> EndedAtUtc { get; } = new ReactiveProperty<DateTime>(Start);
        public ReadOnlyReactiveProperty<long> OfflineSeconds { get; } = new ReactiveProperty<long>(0);
        public void ResetOfflineSeconds() { }
    }
}
