/*
 * Checks the payroll in its two forms: by area when the clock leaves a shift, and by whole days
 * after idle time. A test sets up clock, cash and profit, and Wages builds the model over them and
 * collects its payments and firings. Online pay appears in _paid and _fired, while offline pay
 * reports only through its returned result. When cash is short, the sign of the daily profit
 * decides whether unpaid staff stay or are fired.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Currencies;
using Brasserio.Features.Idle;
using Brasserio.Features.Management;
using Brasserio.Features.Rooms;
using Brasserio.Features.StaffWages;
using Brasserio.Tests.Restaurants.AreaStaff;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Restaurants.StaffWages;

/// <summary>
/// The area staff fixture's Diner, wages times 3 by its difficulty: one host at 15 (shift 540 to 1200), no cleaner
/// (24 each), three waiters at 30 each (minimum one, shift 360 to 1320). Payroll goes host, cleaner, waiter.
/// </summary>
public sealed class StaffWagesModelTests
{
    /// <summary>
    /// Starts without cash, so the amount a test adds is all there is to pay from.
    /// </summary>
    private readonly AreaStaffFixture _diner = new(cash: 0);
    private readonly DailyProfitsModel _profits = new();
    private readonly ReactiveProperty<double> _idleFactor = new(1);
    private readonly List<(StaffType, double)> _paid = new();
    private readonly List<(AreaType, int)> _fired = new();
    /// <summary>
    /// Set by Wages, so a test must call that before it reads the staff.
    /// </summary>
    private AreaStaffCollectionModel _staff = null!;

    /// <summary>
    /// Written to the record before Wages builds the collection from it, which makes the waiters'
    /// full wage 3 * 30 = 90.
    /// </summary>
    public StaffWagesModelTests() => _diner.Record.AllAreaStaffSavegames.Single(r => r.StaffType == StaffType.Waiter).CurrentStaffCount = 3;

    [Theory]
    // Cash exactly the owed 90: paid in full, nobody fired, profitable or not.
    [InlineData(90, false, 0, 90, 3, 0)]
    // Short while profitable: everything there is, nobody fired; nothing paid is no payment at all.
    [InlineData(50, true, 0, 50, 3, 0)]
    [InlineData(0, true, 0, 0, 3, 0)]
    // Short while not: the members it can pay are paid, the rest fired.
    [InlineData(65, false, 5, 60, 2, 1)]
    // Nobody affordable: nothing deducted, fired down to the minimum of one.
    [InlineData(10, false, 10, 0, 1, 2)]
    public void The_end_of_a_shift_pays_its_area_by_the_shortfall_rules(double cash, bool profitable, double cashLeft, double paid, int waitersLeft,
        int fired)
    {
        // After the host's shift, inside the waiters'.
        _diner.Clock.SetMinute(1250);
        // Built with the clock already at 1250, so the host's shift is over and the jump to 1330
        // ends only the waiters' shift.
        var wages = Wages();
        _profits.SetDailyProfits(profitable ? 1 : -1);
        _diner.Cash.Add(cash);

        _diner.Clock.SetMinute(1330);

        Assert.Equal(cashLeft, _diner.Cash.Amount.CurrentValue, 9);
        // A payment of 0 must publish nothing, so the expected list is empty then. With 65 in
        // cash, two waiters take 60, 5 is left and the third is fired.
        Assert.Equal(paid > 0 ? [(StaffType.Waiter, paid)] : [], _paid);
        Assert.Equal(waitersLeft, _staff[StaffType.Waiter].HiredStaff.CurrentValue);
        Assert.Equal(fired > 0 ? [(AreaType.Dining, fired)] : [], _fired);
        // Keeps the model reachable until the checks are done, as nothing else in the test uses it
        // after the clock moves.
        GC.KeepAlive(wages);
    }

    [Fact]
    public void A_clock_jump_over_a_whole_shift_pays_nothing_for_it_and_one_out_of_a_shift_pays_once()
    {
        _diner.Clock.SetMinute(300);
        var wages = Wages();
        _diner.Cash.Add(1000);

        // From 300 to 1330 the clock skips both shifts, 540 to 1200 and 360 to 1320, without ever
        // standing inside one, so none counts as worked.
        _diner.Clock.SetMinute(1330);
        Assert.Empty(_paid);

        _diner.Clock.SetMinute(1439);
        _diner.Clock.SetMinute(600);
        _diner.Clock.SetMinute(1330);
        // Minute 600 lies inside both shifts and 1330 outside both, so each is paid once, in
        // payroll order: 15 + 90 = 105. There is no cleaner to pay.
        Assert.Equal([(StaffType.Host, 15d), (StaffType.Waiter, 90d)], _paid);
        Assert.Equal(1000 - 105, _diner.Cash.Amount.CurrentValue, 9);
        GC.KeepAlive(wages);
    }

    [Fact]
    public void A_locked_room_s_staff_cost_nothing_and_are_never_fired()
    {
        _diner.Unlocks.Room(AreaType.Dining).Unlocked.Value = false;
        _diner.Clock.SetMinute(1250);
        var wages = Wages();

        _diner.Clock.SetMinute(1330);

        Assert.Empty(_paid);
        Assert.Empty(_fired);
        Assert.Equal(3, _diner.Record.AllAreaStaffSavegames.Single(r => r.StaffType == StaffType.Waiter).CurrentStaffCount);
        // Only the host's 15 is left in the total; the three waiters behind the locked room add
        // nothing, though their record still counts them.
        Assert.Equal(15, wages.TotalWageCost.CurrentValue);
    }

    /// <summary>
    /// Only full 24-hour days count: 47 hours are one day, 48 are two, and a negative time is none.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(23.9, 0)]
    [InlineData(47, 1)]
    [InlineData(48, 2)]
    public void Offline_pays_every_whole_day_by_the_idle_factor(double hours, int days)
    {
        var wages = Wages();
        _diner.Cash.Add(1000);
        _idleFactor.Value = 0.5;

        var result = wages.PayWagesOnIdleTime(hours);

        // A full day costs 15 + 90 = 105, halved by the factor: 52.5 for one day and 105 for two.
        Assert.Equal(days * 105 * 0.5, result.TotalWageAmount, 9);
        Assert.Equal(1000 - days * 105 * 0.5, _diner.Cash.Amount.CurrentValue, 9);
        // Without a whole day the result lists all staff types at zero, otherwise only those on
        // the payroll. Order sorts by enum value, so the expected list says nothing about the
        // order of payment.
        if (days == 0) Assert.Equal(Enum.GetValues<StaffType>().ToDictionary(t => t, _ => 0), result.StaffFired);
        else Assert.Equal([StaffType.Waiter, StaffType.Cleaner, StaffType.Host], result.StaffFired.Keys.Order());
        Assert.Empty(_paid);
    }

    [Fact]
    public void Offline_days_follow_each_other_and_count_the_full_wages_due_even_when_unpaid()
    {
        var wages = Wages();
        // A loss, so staff that cannot be paid are fired; with a profit they would stay.
        _profits.SetDailyProfits(-1);
        _diner.Cash.Add(100);

        var result = wages.PayWagesOnIdleTime(48);

        // Day one: host 15, two of three waiters (60), one fired. Day two: host 15, no waiter affordable, one more fired down to the minimum.
        Assert.Equal(15 + 90 + 15 + 60, result.TotalWageAmount, 9);
        // Day one pays 15 + 60 of the 100 and leaves 25; day two pays the host's 15 and leaves 10.
        // The wages due add up to 180, though only 90 was paid.
        Assert.Equal(10, _diner.Cash.Amount.CurrentValue, 9);
        Assert.Equal(2, result.StaffFired[StaffType.Waiter]);
        Assert.Equal(0, result.StaffFired[StaffType.Host]);
        Assert.Equal(1, _staff[StaffType.Waiter].HiredStaff.CurrentValue);
        // Offline firings are told through the result alone, so the online streams stay empty.
        Assert.Empty(_fired);
        Assert.Empty(_paid);
    }

    [Fact]
    public void The_total_wage_cost_follows_every_area_s_wages()
    {
        var wages = Wages();
        Assert.Equal(15 + 90, wages.TotalWageCost.CurrentValue);

        _staff[StaffType.Waiter].TryFire();

        // One waiter fewer leaves 2 * 30 = 60 beside the host's 15, and the total must follow
        // without any payment.
        Assert.Equal(15 + 60, wages.TotalWageCost.CurrentValue);
    }

    private StaffWagesModel Wages()
    {
        _staff = _diner.Collection();
        var wages = new StaffWagesModel(_staff, new CashOnly(_diner.Cash), new Factor(_idleFactor), _profits, _diner.Clock, new RecordingLogger());
        // Initialize runs before the two subscriptions, so the lists hold only what the model
        // publishes after it.
        wages.Initialize();
        wages.OnPayedWagesByStaff.Subscribe(_paid.Add);
        wages.FiredStaffByArea.Subscribe(_fired.Add);
        return wages;
    }

    private sealed class Factor(ReadOnlyReactiveProperty<double> factor) : IIdleCashConstraintsProvider
    {
        public ReadOnlyReactiveProperty<double> IdleFactor => factor;
    }

    private sealed class CashOnly(CashModel cash) : ICurrencyCollectionProvider
    {
        /// <summary>
        /// Knows cash only: a wage taken from another currency would throw and fail the test.
        /// </summary>
        public ICurrencyModifier Item(CurrencyType type) => type == CurrencyType.Cash ? cash : throw new ArgumentOutOfRangeException(nameof(type));
        public IReadOnlyDictionary<CurrencyType, ICurrencyModifier> Modifiers => new Dictionary<CurrencyType, ICurrencyModifier> { [CurrencyType.Cash] = cash };
        public M Get<M>() => throw new NotSupportedException();
    }
}
