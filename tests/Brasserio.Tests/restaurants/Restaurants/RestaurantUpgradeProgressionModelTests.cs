/*
 * Checks how upgrade milestones are reported: RestaurantUpgradeProgressionModel adds up the
 * upgraded levels of rooms and tables and publishes an event when the total reaches a multiple of
 * the interval. The tests change levels on fake rooms and a fake table, and the constructor's
 * subscription collects what the bus publishes. Start builds the model, so levels set before it
 * belong to the total the restaurant is entered with, and only later changes can be reported.
 */
using Brasserio.Features.Analytics;
using Brasserio.Features.Analytics.Payloads;
using Brasserio.Features.Boosts;
using Brasserio.Features.FirstTimeProgression;
using Brasserio.Features.Progression;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData;
using Brasserio.Tests.Income.Stars;
using Brasserio.Tests.Income.Tiers;
using Brasserio.Tests.World.Rooms;
using R3;
using static Brasserio.Tests.Income.Throughput.ThroughputFixture;

namespace Brasserio.Tests.Restaurants.Restaurants;

public sealed class RestaurantUpgradeProgressionModelTests
{
    private readonly FakeRoom _kitchen = new(AreaType.Kitchen);
    private readonly FakeRoom _lobby = new(AreaType.Lobby);
    private readonly FakeTable _table = new(TableType.Small, true, 1, 1);
    private readonly FakeTiers _tiers = new(new DefaultPermanentBoostFactorModel());
    private readonly ProgressionMilestoneEventBus _bus = new();
    private readonly List<ProgressionMilestoneEventPayload> _published = new();

    public RestaurantUpgradeProgressionModelTests() => _bus.OnEvent.Subscribe(_published.Add);

    [Fact]
    public void Rooms_and_tables_together_report_each_multiple_of_the_interval_with_the_stars()
    {
        Start(interval: 5);

        // The totals run 3, 4, 4, 5: the repeated 3 changes nothing, and the kitchen's 4 with the
        // lobby's 1 gives the first report.
        foreach (var (levels, room) in new[] { (3, _kitchen), (1, _lobby), (3, _kitchen), (4, _kitchen) }) room.UpgradedLevels.Value = levels;
        _table.UpgradedLevels.Value = 1; // 4 + 1 + 1 = 6
        _lobby.UpgradedLevels.Value = 4; // 9
        _table.UpgradedLevels.Value = 2; // 10
        _kitchen.UpgradedLevels.Value = 9; // 15

        Assert.Equal([5, 10, 15], _published.Select(p => (int)p.Context["UpgradeCount"]!));
        // The 7 is the star count Start gives to the payload factory.
        Assert.All(_published, p => Assert.Equal(("UpgradeCompleted", 7), (p.ProgressionMilestone, (int)p.Context["StarNumber"]!)));
    }

    [Theory]
    [InlineData(0, new int[0])] // never
    [InlineData(-1, new[] { 1, 2, 3 })] // every level
    [InlineData(2, new[] { 2 })]
    public void The_interval_decides_which_totals_are_reported(int interval, int[] reported)
    {
        // An interval of 2 over the totals 1, 2 and 3 reports only 2, -1 reports all three, and 0
        // turns reporting off.
        Start(interval);

        for (var levels = 1; levels <= 3; levels++) _kitchen.UpgradedLevels.Value = levels;

        Assert.Equal(reported, _published.Select(p => (int)p.Context["UpgradeCount"]!));
    }

    [Fact]
    public void The_total_a_restaurant_is_entered_with_is_not_reported_again()
    {
        (_kitchen.UpgradedLevels.Value, _table.UpgradedLevels.Value) = (6, 4);

        // The restaurant is entered at 6 + 4 = 10, a multiple of the interval, yet this must stay
        // silent; the next multiple, 20, is the first one reported.
        Start(interval: 10);
        Assert.Empty(_published);

        _lobby.UpgradedLevels.Value = 10;
        Assert.Equal([20], _published.Select(p => (int)p.Context["UpgradeCount"]!));
    }

    [Theory]
    [InlineData(RestaurantTier.Tier1, 1)]
    [InlineData(RestaurantTier.Tier2, 0)] // above the limit's tier: nothing is followed
    public void Only_restaurants_up_to_the_limit_s_tier_report(RestaurantTier tier, int reports)
    {
        ((ReactiveProperty<RestaurantTier>)_tiers.Tier).Value = tier;
        // Started after the tier is set, so the model meets that tier from the beginning. The
        // limit in Start is Tier1 and includes that tier.
        Start(interval: 1);

        _kitchen.UpgradedLevels.Value = 1;

        Assert.Equal(reports, _published.Count);
    }

    private void Start(int interval)
    {
        var rooms = new Rooms(_kitchen, _lobby);
        var tables = new Tables();
        tables.Add(_table);
        // The model is not kept: a test reaches it only through the fakes it follows and the bus
        // it publishes to.
        _ = new RestaurantUpgradeProgressionModel(_tiers, new Limit(interval, RestaurantTier.Tier1), rooms, tables, _bus,
            new RestaurantEventPayloadFactory(new Install(), new FakeStars(new ReactiveProperty<int>(7))));
    }

    private sealed record Limit(int UpgradeInterval, RestaurantTier MaxTier) : IFirstTimeProgressionLimitProvider;

    private sealed class Install : IRestaurantInstallProvider
    {
        public RestaurantId CurrentRestaurantId => RestaurantId.Diner;
        /// <summary>
        /// Serves the event payload only. The tier held against the limit comes from _tiers, so
        /// this can stay at Tier0 in both tier cases.
        /// </summary>
        public RestaurantTier CurrentRestaurantTier => RestaurantTier.Tier0;
    }
}
