/*
 * Tests the daily profit figures that ManagementStatisticsModel writes into the campaign fixture's
 * Profits. Building a Day is what connects them: it feeds six equal incomes, the wages and the
 * campaign model into the statistics, then injects and initializes them. Tests read the figures
 * afterwards, or first change wages, campaign or fixed revenue to see them follow. With a day of
 * 600 seconds, an income of 1 per second is worth 600 a day.
 */
using Brasserio.Features.ABTestingFeatures.EarlyGame;
using Brasserio.Features.ABTesting;
using Brasserio.Features.Currencies;
using Brasserio.Features.Currencies.Persistence;
using Brasserio.Features.GameTime;
using Brasserio.Features.Idle;
using Brasserio.Features.Management;
using Brasserio.Features.Marketing;
using Brasserio.Features.Rooms;
using Brasserio.Features.StaffWages;
using Brasserio.Tests.Managers.Marketing;
using Brasserio.Tests.Support;
using R3;
using Xunit;

namespace Brasserio.Tests.Managers.Management;

public sealed class DailyProfitsTests
{
    [Fact]
    public void With_no_income_no_staff_and_no_campaign_every_figure_is_zero_and_the_restaurant_is_not_profitable()
    {
        using var f = new MarketingCampaignFixture();
        // The instance is discarded because its constructor does the work; the results are read
        // from the fixture's Profits.
        _ = new Day(f, income: 0, wages: 0);

        Assert.All([f.Profits.RestaurantProfitsPerDay, f.Profits.ServiceProfitsPerDay, f.Profits.ParkingProfitsPerDay,
            f.Profits.DeliveryProfitsPerDay, f.Profits.DailyProfits], figure => Assert.Equal(0, figure.CurrentValue));
        Assert.False(f.Profits.IsProfitable.CurrentValue);
    }

    [Fact]
    public void A_day_of_600_seconds_at_one_cash_a_second_per_income_less_wages_and_a_campaign_of_10_an_hour()
    {
        using var f = new MarketingCampaignFixture(MarketingCampaignType.Prints);
        _ = new Day(f, income: 1, wages: 1000);

        // Six incomes of 1 over 600 seconds give 3600. Less 1000 wages and 240 for the campaign,
        // which is 10 an hour for 24 hours, that leaves 2360.
        Assert.Equal(2360, f.Profits.DailyProfits.CurrentValue, 9);
        // Service combines three of the six incomes, so it is 1800; parking, restaurant and
        // delivery have one each.
        Assert.Equal(1800, f.Profits.ServiceProfitsPerDay.CurrentValue, 9);
        Assert.Equal(600, f.Profits.ParkingProfitsPerDay.CurrentValue, 9);
        Assert.Equal(600, f.Profits.RestaurantProfitsPerDay.CurrentValue, 9);
        Assert.Equal(600, f.Profits.DeliveryProfitsPerDay.CurrentValue, 9);
        Assert.True(f.Profits.IsProfitable.CurrentValue);

        // Starting, changing and stopping the campaign rewrite the profit at once.
        f.Model.SetActiveMarketingCampaign(MarketingCampaignType.Radio);
        Assert.Equal(3600 - 1000 - 720, f.Profits.DailyProfits.CurrentValue, 9);
        f.Model.StopCampaign();
        // With no campaign the wages alone are taken off: 3600 - 1000.
        Assert.Equal(2600, f.Profits.DailyProfits.CurrentValue, 9);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    public void Only_a_profit_above_zero_is_profitable(double profit, bool profitable)
    {
        using var f = new MarketingCampaignFixture();
        var day = new Day(f, income: 1, wages: 1000);
        // Changed after the Day is built, so this also shows that the profit follows the wages. A
        // profit of -1 needs wages of 3601.
        day.Wages.Value = 3600 - profit;

        Assert.Equal(profit, f.Profits.DailyProfits.CurrentValue, 9);
        Assert.Equal(profitable, f.Profits.IsProfitable.CurrentValue);
    }

    [Theory]
    // daily fixed revenue, idle income boost, parking per day
    [InlineData(1200, 1, 600 + 1200)]
    [InlineData(1200, 2, 600 + 2400)]
    [InlineData(0, 2, 600)]
    [InlineData(-300, 1, 600)]
    public void The_fixed_early_game_revenue_is_spread_over_the_open_day_boosted_and_counts_with_the_parking(double revenue, double boost, double parking)
    {
        using var f = new MarketingCampaignFixture();
        // Kept as a variable so that the revenue can be switched off further down.
        var daily = new ReactiveProperty<double>(revenue);
        var fixedRevenue = new ABTestEarlyGameExecutionModel(new FixedRevenue(daily), new SixHundredSecondDay(), new TestRestaurantHours(),
            new Tests.Economy.InstantBonuses.FakeBoost(boost), new CashModel(new CashPersistence(new CurrencySavegame()), new RecordingLogger()));
        // Injected before the Day is built, because the statistics read its gain from then on.
        fixedRevenue.Inject(f.Disposer);
        _ = new Day(f, income: 1, wages: 0, fixedRevenue);

        // The plain gain leaves the boost out: 1200 over 600 seconds is 2 per second for either
        // boost. A negative revenue counts as 0.
        Assert.Equal(Math.Max(revenue, 0) / 600, fixedRevenue.IdleGainPerSecond.CurrentValue, 9);
        Assert.Equal(parking, f.Profits.ParkingProfitsPerDay.CurrentValue, 9);
        // The 3600 already contains parking's own 600, so that part is subtracted once. With 1200
        // boosted by 2, parking is 3000 and the total 3600 + 3000 - 600 = 6000.
        Assert.Equal(3600 + parking - 600, f.Profits.DailyProfits.CurrentValue, 9);

        // The test switching off takes it out of both figures at once.
        daily.Value = 0;
        Assert.Equal((600d, 3600d), (f.Profits.ParkingProfitsPerDay.CurrentValue, f.Profits.DailyProfits.CurrentValue));
    }

    private sealed class FixedRevenue(ReactiveProperty<double> daily) : IFixedRevenueProvider
    {
        public ReadOnlyReactiveProperty<double> CurrentRestaurantFixedRevenue => daily;
    }

    /// <summary>Six incomes at the same rate and 600 real seconds in an open day.</summary>
    private sealed class Day
    {
        /// <summary>
        /// Without fixedRevenue an income of 0 takes its place, so the six incomes alone make up
        /// the revenue.
        /// </summary>
        public Day(MarketingCampaignFixture f, double income, double wages, IIdleGainPerSecondProvider? fixedRevenue = null)
        {
            // The wages are set before the statistics are initialized, so the first figures
            // already include them.
            Wages.Value = wages;
            var wagesProvider = new StubWages(Wages);
            Statistics = new ManagementStatisticsModel(Income(income), Income(income), Income(income), Income(income), fixedRevenue ?? Income(0), new SixHundredSecondDay(),
                new TestRestaurantHours(), wagesProvider, f.Model, f.Profits, [Income(income)], Income(income));
            // Inject supplies the disposer that ties the subscriptions to the fixture, so it
            // precedes Initialize.
            Statistics.Inject(f.Disposer);
            Statistics.Initialize();
        }

        public ReactiveProperty<double> Wages { get; } = new(0);
        public ManagementStatisticsModel Statistics { get; }

        private static StubIncome Income(double perSecond) => new(perSecond);
    }

    /// <summary>
    /// The plain and the boosted gain are equal, so the expected figures hold whichever of the two
    /// is read.
    /// </summary>
    private sealed class StubIncome(double perSecond) : IIdleGainPerSecondProvider
    {
        public ReadOnlyReactiveProperty<double> IdleGainPerSecond { get; } = new ReactiveProperty<double>(perSecond);
        public ReadOnlyReactiveProperty<double> BoostedIdleGainPerSecond { get; } = new ReactiveProperty<double>(perSecond);
    }

    private sealed class StubWages(ReactiveProperty<double> total) : IStaffWagesProvider
    {
        /// <summary>
        /// Exposes the very property the test holds, so a new wage reaches the statistics at once.
        /// </summary>
        public ReadOnlyReactiveProperty<double> TotalWageCost => total;
        public Observable<(AreaType AreaType, int Count)> FiredStaffByArea => Observable.Empty<(AreaType, int)>();
    }

    // The open day of the test hours (960 game minutes) lasts 600 real seconds.
    private sealed class SixHundredSecondDay : IGameTimeProvider
    {
        /// <summary>
        /// The clock stands still at fixed values; the day's length comes from the two conversions
        /// below.
        /// </summary>
        public ReadOnlyReactiveProperty<TimeSpan> GameTime { get; } = new ReactiveProperty<TimeSpan>(TimeSpan.Zero);
        public ReadOnlyReactiveProperty<int> Hours { get; } = new ReactiveProperty<int>(0);
        public ReadOnlyReactiveProperty<int> TotalMinutes { get; } = new ReactiveProperty<int>(0);
        public ReadOnlyReactiveProperty<uint> CumulativeDays { get; } = new ReactiveProperty<uint>(0);
        public ReadOnlyReactiveProperty<GameTimePhase> Phase { get; } = new ReactiveProperty<GameTimePhase>(GameTimePhase.Dawn);
        /// <summary>
        /// One real second is 960 / 600 = 1.6 game minutes, so 600 seconds cover the open day.
        /// </summary>
        public TimeSpan RealTimeToGameTime(double seconds) => TimeSpan.FromMinutes(seconds * 960 / 600);
        /// <summary>
        /// The inverse of the conversion above: 960 game minutes give 600 seconds. The decimal
        /// 600.0 keeps the division from dropping fractions.
        /// </summary>
        public TimeSpan GameTimeToRealTime(int minutes) => TimeSpan.FromSeconds(minutes * 600.0 / 960);
    }
}
