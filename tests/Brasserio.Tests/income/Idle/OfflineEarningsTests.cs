/*
 * Checks what a player earns and pays for time away: the star-based factor table, the boosts over
 * the absence, and the collection that turns stored seconds into cash and customer points. Most
 * tests build the model through the Transaction helper, put seconds into the shared idle time
 * fake, call CollectIdleCash and then read the model and the fakes. The payroll and the model
 * share one currency store, which lets a test see whether earnings arrive before wages are taken.
 * The importer and the boost model are also tested alone, with their own small inputs.
 */
using Brasserio.Tests.Support;
using Brasserio.Features.Rooms;
using Brasserio.Features.AdCampaigns;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Boosts;
using Brasserio.Features.BusinessHours;
using Brasserio.Features.Currencies;
using Brasserio.Features.FriendBoosts;
using Brasserio.Features.Idle;
using Brasserio.Features.Idle.Data;
using Brasserio.Features.IdleTime;
using Brasserio.Features.Marketing;
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Sessions;
using Brasserio.Features.StaffWages;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.Economy.InstantBonuses;
using Brasserio.Tests.Ui.Statistics;
using R3;

namespace Brasserio.Tests.Income.Idle;

/// <summary>On a game clock where one game minute lasts one real second.</summary>
public sealed class OfflineEarningsTests
{
    /// <summary>
    /// Anchor for the boost windows: Session reports it as the end of the last session, and the
    /// campaign and friend boost times are given as offsets from it.
    /// </summary>
    private static readonly DateTime SessionEnd = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly FakeGameClock _gameClock = new();
    private readonly FakeCurrencies _currencies = new();
    private readonly IdleTime _idleTime = new();
    private readonly Payroll _payroll;
    private readonly Marketing _marketing = new();

    /// <summary>
    /// Built here because a field initializer cannot read another instance field. The payroll must
    /// hold the same currencies that Transaction passes to the model, or CashWhenPaid would look at
    /// a balance the earnings never reach.
    /// </summary>
    public OfflineEarningsTests() => _payroll = new Payroll(_currencies);

    [Theory]
    [InlineData(0, 1.0)]
    [InlineData(4.9, 1.0)]
    [InlineData(5, 1.5)] // a row's own stars take its factor
    [InlineData(7.25, 1.5)]
    [InlineData(99, 2.0)]
    [InlineData(-1, 1.0)] // below every row: the lowest row's factor
    public void The_idle_factor_is_the_row_with_the_most_stars_not_above_the_progress(double stars, double factor)
    {
        // The rows are out of order on purpose, 10, 0, 5, so a lookup that relied on table order
        // would fail. For 7.25 stars the rows at 0 and 5 qualify, and the higher one gives 1.5.
        var importer = new IdleImporter(new IdleTimeEntity { Params = [new() { MinIdleSeconds = 300, MaxIdleSeconds = 7200 }] },
            new IdleCashFactorsEntity { Params = [new() { Stars = 10, Factor = 2 }, new() { Stars = 0, Factor = 1 }, new() { Stars = 5, Factor = 1.5 }] });

        Assert.Equal(factor, importer.GetIdleCashFactor(stars));
    }

    [Fact]
    public void Rows_with_equal_stars_keep_the_earlier_one()
    {
        // At 6 stars the two rows at 5 tie as the best match. Expecting 1.5 rather than 9 pins the
        // tie to table order, so a lookup that let later rows overwrite earlier ones would fail.
        var importer = new IdleImporter(new IdleTimeEntity { Params = [new() { MinIdleSeconds = 1, MaxIdleSeconds = 2 }] },
            new IdleCashFactorsEntity { Params = [new() { Stars = 0, Factor = 1 }, new() { Stars = 5, Factor = 1.5 }, new() { Stars = 5, Factor = 9 }] });

        Assert.Equal(1.5, importer.GetIdleCashFactor(6));
    }

    /// <summary>
    /// The open share is the open minutes over the 1440 of a day, so 30 × 720 / 1440 = 15. The two
    /// half cases round in opposite directions, 2.5 down and 3.5 up, which tells rounding to even
    /// apart from both rounding half up and cutting off.
    /// </summary>
    [Theory]
    [InlineData(30, 720, 15)] // 30 game minutes away, open half the day: 15 open minutes
    [InlineData(30, 1440, 30)]
    [InlineData(5, 720, 2)] // 2.5 open minutes round to the even 2
    [InlineData(7, 720, 4)] // 3.5 to the even 4
    public void An_absence_counts_only_its_share_of_the_open_day(double idleSeconds, int openMinutes, double openSeconds) =>
        Assert.Equal(openSeconds, Transaction(openMinutes).OpenSeconds(idleSeconds));

    /// <summary>
    /// The expected value is the extra on top of normal pay, not the full multiplier: a campaign
    /// factor of 3 over the whole span gives 2, and no boost gives 0. In the last row only the 600
    /// seconds after the session end count, out of a span of 3600, hence 1/6.
    /// </summary>
    [Theory]
    [InlineData(2.0, 0, 3600, 1.0, 1.0)] // the campaign covers the whole span, no permanent boost: the cash doubles
    [InlineData(2.0, 0, 1800, 2.0, 0.25)] // half covered with the permanent boost at 2: 0.5 × 0.5, not 1
    [InlineData(1.0, 0, 0, 2.0, 1.0)] // no campaign: the permanent boost alone
    [InlineData(3.0, 0, 3600, 1.0, 2.0)]
    [InlineData(2.0, -600, 600, 1.0, 1 / 6d)] // a campaign that began before the session end counts from the session end
    public void The_ad_campaign_and_the_permanent_boost_multiply_by_their_shares_of_the_span(double adFactor, int adFrom, int adTo,
        double permanent, double expected)
    {
        var boosts = new IdleBoostModel(new Session(), new FakeAdCampaign(adFactor, SessionEnd.AddSeconds(adFrom), SessionEnd.AddSeconds(adTo)),
            new Permanent(permanent), new FixedFriendBoost());

        // Compared to 12 decimals because shares such as 1/6 have no exact double value.
        Assert.Equal(expected, boosts.GetEffectiveBoostFactor(3600), 12);
    }

    [Fact]
    public void A_friend_boost_covering_a_third_of_the_span_adds_a_third_of_its_extra()
    {
        // The friend boost starts at 2400 s and outlasts the 3600 s span, so 1200 s of it count:
        // 1200 / 3600 × (1.5 − 1) = 0.5 / 3. A campaign factor of 1 and a permanent factor of 1
        // keep the other two sources out of the result.
        var boosts = new IdleBoostModel(new Session(), new FakeAdCampaign(1, DateTime.MinValue, DateTime.MinValue), new Permanent(1),
            new FixedFriendBoost(1.5, SessionEnd.AddSeconds(2400), SessionEnd.AddHours(5)));

        Assert.Equal(0.5 / 3, boosts.GetEffectiveBoostFactor(3600), 12);
        // An empty span must give no boost; dividing a covered time by a zero length would give
        // NaN and spoil the cash computed from it.
        Assert.Equal(0, boosts.GetEffectiveBoostFactor(0));
    }

    [Fact]
    public void The_boost_window_is_the_open_part_of_the_absence_from_the_session_end()
    {
        // Two hours away (7200 game minutes here) in a restaurant open half the day: the window is 3600 s long,
        // so a campaign of the first hour covers all of it.
        var model = Transaction(720, rate: 1, boosts: new IdleBoostModel(new Session(), new FakeAdCampaign(2, SessionEnd, SessionEnd.AddHours(1)),
            new Permanent(1), new FixedFriendBoost()));
        _idleTime.Stored.Value = 7200;

        model.CollectIdleCash();

        // 3600 open seconds at rate 1, doubled by the campaign, make 7200. Had the window been the
        // whole 7200 s, the campaign would cover half of it and the pay would be 3600 × 1.5 =
        // 5400.
        Assert.Equal(3600 * 2, model.CashEarned.CurrentValue);
    }

    [Fact]
    public void A_collection_pays_the_open_seconds_at_the_factored_rate_then_the_wages_of_the_whole_span_and_resets_the_idle_time()
    {
        // The rate, factor and points are chosen so that each leaves its own mark on the totals,
        // and a step left out or applied twice changes a number below.
        var model = Transaction(720, rate: 2.5, factor: 1.5, customerPoints: 0.3);
        _idleTime.Stored.Value = 90; // 90 game minutes: 45 open, 1.5 hours rounding to 2
        _payroll.Due = 40;
        _marketing.Due = 7;

        model.CollectIdleCash();

        // Cash is 45 × 2.5 × 1.5 = 168.75. Points are 45 × 0.3 = 13.5, paid as 13: the fraction is
        // dropped, and the cash factor of 1.5 does not apply to them.
        Assert.Equal((90d, 45 * 2.5 * 1.5, 13d), (model.IdleSeconds.CurrentValue, model.CashEarned.CurrentValue, model.CustomerPointsEarned.CurrentValue));
        // Wages of 40 and marketing of 7 make 47 spent, leaving a profit of 121.75.
        Assert.Equal((47d, 45 * 2.5 * 1.5 - 47), (model.CashSpent.CurrentValue, model.CashProfit.CurrentValue));
        Assert.Equal(45 * 2.5 * 1.5, _payroll.CashWhenPaid); // the earnings were there to pay the wages
        // Both bills get the hours of the whole absence. The 45 open minutes alone would be 0.75
        // hours and round to 1.
        Assert.Equal((2d, 2d), (_payroll.Hours, _marketing.Hours));
        Assert.Equal(13, _currencies.Of(CurrencyType.CustomerPoints).Amount.CurrentValue);
        // One reset that leaves zero stored seconds keeps a second collection from paying for the
        // same absence again.
        Assert.Equal((0L, 1), (_idleTime.Stored.Value, _idleTime.Resets));
        Assert.True(model.IsTotalProfit);
    }

    [Fact]
    public void A_profit_is_doubled_by_video_and_tripled_by_gems_but_a_loss_is_never_multiplied()
    {
        // Open all day at rate 1 with nothing due, so 100 stored seconds give a profit of exactly
        // 100.
        var model = Transaction(1440, rate: 1);
        _idleTime.Stored.Value = 100;
        model.CollectIdleCash();
        var cash = _currencies.Of(CurrencyType.Cash);

        model.CollectRewardedVideoMultiplication();
        // The video adds the profit once more: 100 already collected plus 100.
        Assert.Equal(200, cash.Amount.CurrentValue);
        model.CollectPurchasedMultiplication();
        // The gems add twice the profit, 200 + 2 × 100 = 400. The bonus comes from the profit of
        // the collection, not from the balance, which tripled would be 600.
        Assert.Equal(400, cash.Amount.CurrentValue);

        // Wages of 500 against 100 earned turn the second collection into a loss of 400.
        _payroll.Due = 500;
        _idleTime.Stored.Value = 100;
        model.CollectIdleCash();
        // Read after the collection and before the two multiplications, so the last assertion
        // isolates their effect.
        var before = cash.Amount.CurrentValue;
        model.CollectRewardedVideoMultiplication();
        model.CollectPurchasedMultiplication();

        Assert.False(model.IsTotalProfit);
        Assert.Equal(before, cash.Amount.CurrentValue);
    }

    [Fact]
    public void Nothing_stored_earns_and_pays_nothing()
    {
        // The rate is above zero, so the zero earnings can come only from the empty absence.
        var model = Transaction(1440, rate: 3);

        model.CollectIdleCash();

        Assert.Equal((0d, 0d, 0d), (model.CashEarned.CurrentValue, model.CashSpent.CurrentValue, model.CashProfit.CurrentValue));
        Assert.Equal(0d, _payroll.Hours);
    }

    /// <summary>
    /// Wires a real transaction model and a real spending model to the fakes of this test. The
    /// defaults are neutral: no pay, a factor of 1 and no boost, so a test names just the values it
    /// is about. The idle time, payroll, marketing and currencies are the fields of the class,
    /// which is how a test can set and read them around the call.
    /// </summary>
    private IdleTransactionModel Transaction(int openMinutes, double rate = 0, double factor = 1, double customerPoints = 0, IIdleBoostProvider? boosts = null) =>
        new(_idleTime, new Hours(openMinutes), _gameClock, new Rates(rate, customerPoints), new Rates(rate, customerPoints), new Factor(factor),
            boosts ?? new NoBoost(), new IdleSpendingModel(_gameClock, _payroll, _marketing), _currencies,
            new IdleImporter(new IdleTimeEntity { Params = [new() { MinIdleSeconds = 1, MaxIdleSeconds = 10000 }] },
                new IdleCashFactorsEntity { Params = [new() { Stars = 0, Factor = 1 }] }));

    /// <summary>
    /// Stands in for the collection and for a single restaurant's idle time at once: the indexer
    /// and Current return the same object, so whichever restaurant is asked for, Stored is what the
    /// model reads and resets.
    /// </summary>
    private sealed class IdleTime : IIdleTimeCollectionProvider, IIdleTimeModifier
    {
        public ReactiveProperty<long> Stored { get; } = new(0);
        public int Resets { get; private set; }
        public IIdleTimeModifier this[RestaurantId id] => this;
        public IIdleTimeModifier Current => this;
        public ReadOnlyReactiveProperty<long> OfflineSeconds => Stored;
        public ReadOnlyReactiveProperty<bool> IsMaxOfflineSeconds { get; } = new ReactiveProperty<bool>(false);
        /// <summary>
        /// The cap lies above the longest absence used here, 7200, so no test runs into it.
        /// </summary>
        public ReadOnlyReactiveProperty<double> CurrentMaxIdleSeconds { get; } = new ReactiveProperty<double>(10000);
        public double TotalMaxIdleSeconds => 10000;
        public Observable<long> TriggerIdleCashPanel { get; } = Observable.Never<long>();
        public ReadOnlyReactiveProperty<bool> HasAllExtensions { get; } = new ReactiveProperty<bool>(false);
        public void SetIsEnabled(bool value) { }

        /// <summary>
        /// Counts the calls besides clearing the value, because a value of zero alone would not
        /// show a double reset.
        /// </summary>
        public void ResetIdleSeconds()
        {
            Resets++;
            Stored.Value = 0;
        }
    }

    /// <summary>
    /// Opens at minute 0 and closes after the given minutes, so 720 means half of the 1440-minute
    /// day and 1440 means never closed.
    /// </summary>
    private sealed class Hours(int openMinutes) : IRestaurantBusinessHoursProvider
    {
        public int OpenMinutes => openMinutes;
        public int CloseMinutes => 1440 - openMinutes;
        public ReadOnlyRange<int> OpeningMinutes => new(0, openMinutes);
        public ReadOnlyReactiveProperty<float> Progress { get; } = new ReactiveProperty<float>(0);
        public ReadOnlyReactiveProperty<bool> IsOpen { get; } = new ReactiveProperty<bool>(true);
        public ReadOnlyRange<int> CanReceiveGuestsMinutes => OpeningMinutes;
        public ReadOnlyReactiveProperty<bool> IsEntranceOpen { get; } = new ReactiveProperty<bool>(true);
        public ReadOnlyReactiveProperty<bool> CanReceiveGuests { get; } = new ReactiveProperty<bool>(true);
    }

    /// <summary>
    /// Serves both the cash and the customer point rate. The lookups by area and for delivery
    /// throw, so a model that started to use them would fail here instead of quietly earning
    /// nothing.
    /// </summary>
    private sealed class Rates(double cash, double customerPoints) : IIdleCashProvider, IIdleCustomerPointProvider
    {
        public ReadOnlyReactiveProperty<double> IdleCashPerSecond { get; } = new ReactiveProperty<double>(cash);
        public ReadOnlyReactiveProperty<double> DailyIncomeAmount { get; } = new ReactiveProperty<double>(0);
        public IIdleCashPerSecondProvider GetEntertainmentIdleCashPerSecond(AreaType areaType) => throw new NotSupportedException();
        public IIdleCashPerSecondProvider GetDeliverydleCashPerSecond() => throw new NotSupportedException();
        public ReadOnlyReactiveProperty<double> IdleCustomerPointsPerSecond { get; } = new ReactiveProperty<double>(customerPoints);
    }

    private sealed class Factor(double factor) : IIdleCashConstraintsProvider
    {
        public ReadOnlyReactiveProperty<double> IdleFactor { get; } = new ReactiveProperty<double>(factor);
    }

    /// <summary>
    /// Zero is neutral because the boost is an extra over normal pay; returning 1 would double the
    /// cash.
    /// </summary>
    private sealed class NoBoost : IIdleBoostProvider
    {
        public double GetEffectiveBoostFactor(double idleSeconds) => 0;
    }

    /// <summary>
    /// Keeps what it was asked to pay and the balance at that moment, which is how the order of
    /// earning and paying becomes visible to a test.
    /// </summary>
    private sealed class Payroll(FakeCurrencies currencies) : IStaffWagesModifier
    {
        public double Due { get; set; }
        public double Hours { get; private set; }
        public double CashWhenPaid { get; private set; }
        public ReadOnlyReactiveProperty<double> TotalWageCost { get; } = new ReactiveProperty<double>(0);
        public Observable<(AreaType AreaType, int Count)> FiredStaffByArea => Observable.Empty<(AreaType, int)>();

        public IdlePayrollResult PayWagesOnIdleTime(double idleHours)
        {
            Hours = idleHours;
            // Must be read before the deduction below, or it would show the balance after the
            // wages.
            CashWhenPaid = currencies.Of(CurrencyType.Cash).Amount.CurrentValue;
            // Takes at most the cash there is, while the result still reports the full amount due.
            // With 500 due and 100 in cash, 100 would be taken and 500 counted as spent.
            if (Due > 0) currencies.Of(CurrencyType.Cash).TryDeduct(Math.Min(Due, CashWhenPaid), default, null);
            return new IdlePayrollResult(Due, new Dictionary<StaffType, int>());
        }
    }

    /// <summary>
    /// Reports its cost without touching the currencies, so the marketing amount shows in the
    /// model's spending and not in a deduction made here.
    /// </summary>
    private sealed class Marketing : IActiveMarketingCampaignModifier
    {
        public double Due { get; set; }
        public double Hours { get; private set; }
        public ReadOnlyReactiveProperty<MarketingCampaignType> ActiveCampaignType { get; } = new ReactiveProperty<MarketingCampaignType>(MarketingCampaignType.Radio);
        public ReadOnlyReactiveProperty<double> SpawnIntervalFactor { get; } = new ReactiveProperty<double>(1);
        public ReadOnlyReactiveProperty<double> HourlyCost { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<double> DailyCost { get; } = new ReactiveProperty<double>(0);
        public double GetSpawnEffect() => 1;
        public void SetActiveMarketingCampaign(MarketingCampaignType type) => throw new NotSupportedException();
        public void StopCampaign() => throw new NotSupportedException();

        public double PayCampaignIdleHours(double hours)
        {
            Hours = hours;
            return Due;
        }
    }

    /// <summary>
    /// The new session starts three hours after the old one ended, longer than the spans tested,
    /// and the end is the moment the boost windows are measured from.
    /// </summary>
    private sealed class Session : IRestaurantSessionProvider
    {
        public ReadOnlyReactiveProperty<DateTime> StartedAtUtc { get; } = new ReactiveProperty<DateTime>(SessionEnd.AddHours(3));
        public ReadOnlyReactiveProperty<DateTime> EndedAtUtc { get; } = new ReactiveProperty<DateTime>(SessionEnd);
        public ReadOnlyReactiveProperty<long> OfflineSeconds { get; } = new ReactiveProperty<long>(0);
    }


    /// <summary>
    /// Uses one factor as both the current and the highest; 1 stands for no permanent boost.
    /// </summary>
    private sealed class Permanent(double factor) : IPermanentIncomeBoostProvider
    {
        public double MaxFactor => factor;
        public ReadOnlyReactiveProperty<double> CurrentFactor { get; } = new ReactiveProperty<double>(factor);
        public ReadOnlyReactiveProperty<bool> IsAnyOwned { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<bool> AreAllOwned { get; } = new ReactiveProperty<bool>(false);
    }
}
