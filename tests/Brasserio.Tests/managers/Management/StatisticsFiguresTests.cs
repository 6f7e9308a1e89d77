/*
 * Checks the figures of the statistics panel by running its controller over small hand-written
 * providers instead of a booted game. The constructor fixes the language, Statistics() builds and
 * initializes the controller on the shared view, and the tests compare the view's entries with
 * texts from LocalizationService. The fakes pair a writable reactive property with the read-only
 * one their interface asks for, so a value set by a test reaches the controller through its usual
 * subscription. Values set before Statistics() test the first binding, values set after it test
 * the live update.
 */
using System.Diagnostics.CodeAnalysis;
using Brasserio.Engine.Ui;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Boosts;
using Brasserio.Features.Components;
using Brasserio.Features.Management;
using Brasserio.Features.Marketing;
using Brasserio.Features.Rooms;
using Brasserio.Features.StaffWages;
using Brasserio.Features.Tables;
using Brasserio.Features.Interactions;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Income.Tiers;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Managers.Management;

public sealed class StatisticsFiguresTests : IDisposable
{
    /// <summary>
    /// Passed to the controller factory, so what the controller ties to it lasts until the test is
    /// disposed.
    /// </summary>
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly ManagementStatisticsPanelView _view = new(new UiNode("Parent"), new(860, 500));
    private readonly Profits _profits = new();
    private readonly Marketing _marketing = new();
    private readonly Wages _wages = new();
    /// <summary>
    /// Reaches the controller through FakeTiers; its factor decides the renovation boost line and
    /// starts at a neutral 1.
    /// </summary>
    private readonly Boost _tier = new();

    public StatisticsFiguresTests()
    {
        // The language is static state and must be set before the controller writes any text.
        // xUnit builds a new instance for each test case, so this runs before every one.
        EnglishOnlyLanguage.UseForThisTest();
    }

    public void Dispose()
    {
        // The controller's disposer goes first, then the static localization is reset so that the
        // chosen language does not leak into other tests.
        _disposer.Dispose();
        LocalizationService.ResetForTests();
    }

    /// <summary>
    /// The fake's IsProfitable stays false in every row, so the row with 12 passes only when the
    /// sign is taken from the daily profit itself.
    /// </summary>
    [Theory]
    [InlineData(-5.0, false)]
    [InlineData(0.0, false)] // a day that earns nothing is not profitable, as the wages read it
    [InlineData(12.0, true)]
    public void The_daily_line_and_its_icon_follow_the_sign_of_the_day_s_profit(double profit, bool positive)
    {
        Statistics();

        // Set after initialization to test the live update. In the row with 0 the property already
        // holds 0 and does not emit again, so that row checks the text written at the first
        // binding.
        _profits.Daily.Value = profit;

        var line = _view.DailyProfitsStatisticEntry;
        Assert.Equal((LocalizationService.CashAmountWithIconSigned(profit, false), positive, positive),
            (line.AmountText, line.IsPositive, _view.IsDailyProfitIconShown));
    }

    [Fact]
    public void Costs_are_written_as_their_negative_on_the_cost_colour_and_a_campaign_change_rewrites_its_line()
    {
        Statistics();

        // With no wages the negated cost is still a zero, and negating a double zero gives
        // negative zero, which .NET can print with a minus. The text has to equal that of a plain
        // zero, while the line keeps the cost colour.
        Assert.Equal((LocalizationService.CashAmountWithIconSigned(0, false), false),
            (_view.SalaryCostStatisticEntry.AmountText, _view.SalaryCostStatisticEntry.IsPositive));
        // Removing the cash sprite leaves the sign as the first character. A zero is written with
        // a plus, so the cost colour above cannot have come from the sign in the text.
        Assert.StartsWith("+", LocalizationService.CashAmountWithIconSigned(0, false).Replace(Brasserio.Services.TextMarkup.InLineSprite.Cash, ""));

        // All three values change after initialization: wages of 300 must read as -300 and a
        // campaign cost of 240 as -240, without building the controller again.
        _wages.Total.Value = 300;
        _marketing.Daily.Value = 240;
        _marketing.Type.Value = MarketingCampaignType.Radio;

        Assert.Equal(LocalizationService.CashAmountWithIconSigned(-300, false), _view.SalaryCostStatisticEntry.AmountText);
        Assert.Equal((LocalizationService.CashAmountWithIconSigned(-240, false), false),
            (_view.MarketingCampaignCostStatisticEntry.AmountText, _view.MarketingCampaignCostStatisticEntry.IsPositive));
    }

    /// <summary>
    /// A factor of exactly 1 changes no income and hides the line. The text is compared in both
    /// rows, so it has to be written even while the line is hidden.
    /// </summary>
    [Theory]
    [InlineData(1.0, false)]
    [InlineData(1.5, true)]
    public void The_renovation_boost_shows_only_above_a_factor_of_one(double factor, bool shown)
    {
        // Set before the controller exists, so this covers the value found at the first binding.
        _tier.Value.Value = factor;
        Statistics();

        Assert.Equal(shown, _view.ShowRenovationBoostText);
        Assert.Equal(LocalizationService.RenovationBoostTimes(factor), _view.RenovationBoostText);
    }

    /// <summary>
    /// Rooms supports only Dining and Parking. The delivery profit of 10 arrives after
    /// initialization, to show that a later amount does not bring the hidden line back, while the
    /// parking line shows with a profit of 0.
    /// </summary>
    [Fact]
    public void A_restaurant_without_a_delivery_room_never_shows_the_delivery_line()
    {
        Statistics();
        _profits.Delivery.Value = 10;

        Assert.False(_view.DeliveryProfitsStatisticEntry.IsVisible);
        Assert.True(_view.ParkingProfitsStatisticEntry.IsVisible);
    }

    [Fact]
    public void Without_an_owner_of_the_daily_profits_or_the_wages_their_lines_stay_hidden()
    {
        // The wages and the daily profits are left out here, so the factory falls back to its
        // defaults for them. The parking line is then hidden although the room is supported, and
        // the campaign line stays because its provider is still passed.
        new ManagementStatisticsPanelController.Factory(new NoStaff(), new NoTables(), new Rooms(), _marketing, new FakeTiers(_tier), null!, null!, _disposer)
            .Create(_view).Initialize();

        Assert.All([_view.DiningProfitsStatisticEntry, _view.ServicesProfitsStatisticEntry, _view.ParkingProfitsStatisticEntry,
            _view.DeliveryProfitsStatisticEntry, _view.SalaryCostStatisticEntry, _view.DailyProfitsStatisticEntry], line => Assert.False(line.IsVisible));
        Assert.True(_view.MarketingCampaignCostStatisticEntry.IsVisible);
    }

    // No tables and no rooms, so no rows: the row factories are never asked.
    private void Statistics() =>
        new ManagementStatisticsPanelController.Factory(new NoStaff(), new NoTables(), new Rooms(), _marketing, new FakeTiers(_tier), null!, null!, _disposer,
            _wages, _profits).Create(_view).Initialize();

    /// <summary>
    /// Only Daily and Delivery can be changed by a test; the other amounts stay at 0.
    /// </summary>
    private sealed class Profits : IDailyProfitsProvider
    {
        public ReactiveProperty<double> Daily { get; } = new(0);
        public ReactiveProperty<double> Delivery { get; } = new(0);
        public ReadOnlyReactiveProperty<double> DailyProfits => Daily;
        public ReadOnlyReactiveProperty<double> RestaurantProfitsPerDay { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<double> ServiceProfitsPerDay { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<double> ParkingProfitsPerDay { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<double> DeliveryProfitsPerDay => Delivery;
        /// <summary>
        /// Not linked to Daily: it stays false even when a test sets a positive profit.
        /// </summary>
        public ReadOnlyReactiveProperty<bool> IsProfitable { get; } = new ReactiveProperty<bool>(false);
    }

    /// <summary>
    /// Type and Daily are independent, so a test has to set both to describe a running campaign.
    /// The hourly cost is not derived from the daily one and stays 0.
    /// </summary>
    private sealed class Marketing : IActiveMarketingCampaignProvider
    {
        public ReactiveProperty<MarketingCampaignType> Type { get; } = new(MarketingCampaignType.None);
        public ReactiveProperty<double> Daily { get; } = new(0);
        public ReadOnlyReactiveProperty<MarketingCampaignType> ActiveCampaignType => Type;
        public ReadOnlyReactiveProperty<double> HourlyCost { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<double> SpawnIntervalFactor { get; } = new ReactiveProperty<double>(1);
        public ReadOnlyReactiveProperty<double> DailyCost => Daily;
        public double GetSpawnEffect() => 1;
    }

    private sealed class Wages : IStaffWagesProvider
    {
        public ReactiveProperty<double> Total { get; } = new(0);
        public ReadOnlyReactiveProperty<double> TotalWageCost => Total;
        /// <summary>
        /// Completes at once without a value, so no dismissal is ever reported.
        /// </summary>
        public Observable<(AreaType AreaType, int Count)> FiredStaffByArea => Observable.Empty<(AreaType, int)>();
    }

    /// <summary>
    /// Stands at factor 1 until a test raises it.
    /// </summary>
    private sealed class Boost : IBoostFactorProvider
    {
        public ReactiveProperty<double> Value { get; } = new(1);
        public BoostFactorType BoostFactorType => BoostFactorType.Permanent;
        public ReadOnlyReactiveProperty<double> Factor => Value;
    }

    /// <summary>
    /// The ordered list is empty, which gives the panel no staff to walk through. A lookup by staff
    /// type throws, so a test fails loudly if the controller starts to depend on one.
    /// </summary>
    private sealed class NoStaff : IAreaStaffCollectionProvider
    {
        public IAreaStaffModifier this[StaffType staffType] => throw new NotSupportedException();
        public IReadOnlyList<IAreaStaffModifier> OrderedModifiers => [];
    }

    /// <summary>
    /// An empty list of tables means no table rows. The two dictionaries throw because nothing in
    /// these tests should reach them.
    /// </summary>
    private sealed class NoTables : ITableCollectionProvider
    {
        public IReadOnlyList<ITableModifier> All => [];
        public IReadOnlyDictionary<TableType, ITableModifier[]> ByType => throw new NotSupportedException();
        public IReadOnlyDictionary<ITableModifier, ITableInteractionProvider> InteractionsByType => throw new NotSupportedException();
    }

    /// <summary>A restaurant of a dining room and a parking, with no room models.</summary>
    private sealed class Rooms : IRoomCollectionProvider
    {
        public IRoomProvider this[AreaType area] => throw new KeyNotFoundException();
        public IReadOnlyDictionary<AreaType, IRoomProvider> RoomProviders => new Dictionary<AreaType, IRoomProvider>();
        /// <summary>
        /// Names the areas the restaurant has even though no room object exists for them. The tests
        /// rely on this list to tell the parking line, which shows, from the delivery line, which
        /// does not.
        /// </summary>
        public AreaType[] SupportedRooms => [AreaType.Dining, AreaType.Parking];
        public AreaType[] SupportedEntertainmentRooms => [];
        public RoomModel GetRoomModel(AreaType area) => throw new KeyNotFoundException();

        /// <summary>
        /// Reports a missing room by returning false, where the indexer and the other lookups
        /// throw. A caller that can do without a room has to use this method or the empty
        /// RoomProviders.
        /// </summary>
        public bool TryGetRoomProvider(AreaType area, [MaybeNullWhen(false)] out IRoomProvider room)
        {
            room = null;
            return false;
        }

        public IAreaUpgradeableComponentsCollectionProvider GetAreaUpgradeableComponentsCollectionProvider(AreaType area) => throw new KeyNotFoundException();
        public IUpgradeableComponentProvider GetComponentProvider(AreaType area, int componentId) => throw new KeyNotFoundException();
    }
}
