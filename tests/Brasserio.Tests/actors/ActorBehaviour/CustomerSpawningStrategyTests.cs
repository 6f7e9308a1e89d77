/*
 * Checks how CustomerSpawningStrategy decides when a guest group comes, how big it is and whether
 * it walks or drives. The Strategy helper fills a table list, builds and initializes the strategy
 * over fakes for the clock, random source, opening hours, campaign and boosts, and collects each
 * spawn event in a list. Tests then change a fake, advance the virtual clock or call Spawn
 * directly, and compare the events. The settings record is handed over at construction, so a test
 * that needs other settings replaces it before calling Strategy.
 */
using Brasserio.Engine;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorBehaviour.Data;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.Boosts;
using Brasserio.Features.Interactions;
using Brasserio.Features.Marketing;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Tests.Economy.InstantBonuses;
using Brasserio.Tests.Restaurants.AreaStaff;
using Brasserio.Tests.Support;
using Brasserio.Tests.World.Tables;
using R3;

namespace Brasserio.Tests.Actors.ActorBehaviour;

/// <summary>Guests every 6 s before factors, small groups of 2 and big ones of 4, a quarter by car until an hour before 22:00.</summary>
public sealed class CustomerSpawningStrategyTests : IDisposable
{
    private readonly VirtualTimeProvider _clock = new();
    private readonly TablesFixture _tables = new();
    private readonly RecordingRandom _random = new();
    private readonly TestRestaurantHours _hours = new();
    private readonly FakeGameClock _gameTime = new();
    private readonly Campaign _campaign = new();
    private readonly SpawnRate _boosts = new();
    /// <summary>
    /// The strategy reads this same list through Tables, so a test can reach a table it already
    /// knows and unlock it later.
    /// </summary>
    private readonly List<TableModel> _all = new();
    private readonly List<SpawnEvent> _spawned = new();
    private Data _data = new(6, 0.1, 0.25, 60);

    public void Dispose() => _tables.Dispose();

    /// <summary>
    /// Adds the requested unlocked tables, then builds, initializes and subscribes, in that order.
    /// The tables must be there first because the group weights depend on them, and the
    /// subscription comes last, so the list holds only what is sent afterwards.
    /// </summary>
    private CustomerSpawningStrategy Strategy(int small = 1, int big = 0, int outside = 0)
    {
        foreach (var (type, count) in new[] { (TableType.Small, small), (TableType.Big, big), (TableType.Outside, outside) })
            for (var i = 0; i < count; i++) _all.Add(_tables.Table(TablesFixture.Record(type, unlocked: true)));
        // One big table stays locked in every test. It must not count towards the weights, and as
        // the last entry it is the one a test unlocks through the index from the end.
        _all.Add(_tables.Table(TablesFixture.Record(TableType.Big)));
        var strategy = new CustomerSpawningStrategy(_data, new Tables(_all), _random, _hours, _campaign, _gameTime, _boosts, _clock);
        strategy.Initialize();
        strategy.OnSpawnEntityCount.Subscribe(_spawned.Add);
        return strategy;
    }

    /// <summary>
    /// Outside tables count with the big ones. In the first row 3 of 6 unlocked tables are small,
    /// giving 0.5, and 1 big plus 2 outside give the other 0.5. In the second the small share is 3
    /// of 3, while the big share of 0 is raised to the least weight of 0.2. With no unlocked table
    /// both sizes fall back to that least weight.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 2, 0.1, 0.5, 0.5)]
    [InlineData(3, 0, 0, 0.2, 1.0, 0.2)]
    [InlineData(0, 0, 0, 0.2, 0.2, 0.2)]
    public void A_group_size_weighs_its_share_of_the_unlocked_tables_and_never_less_than_the_least_weight(int small, int big, int outside,
        double minWeight, double smallWeight, double bigWeight)
    {
        _data = _data with { MinGroupSizeWeight = minWeight };
        var strategy = Strategy(small, big, outside);

        Assert.Equal(smallWeight, strategy.GetWeight(TableType.Small), 9);
        Assert.Equal(bigWeight, strategy.GetWeight(TableType.Big), 9);
        Assert.Equal(bigWeight, strategy.GetWeight(TableType.Outside), 9);
    }

    [Fact]
    public void Unlocking_a_table_weighs_the_sizes_again()
    {
        var strategy = Strategy(small: 1);
        // Unlocks the spare big table after the strategy was set up. The unlocked tables are now
        // one small and one big, so the big share goes from the least weight of 0.1 to 1 of 2.
        _all[^1].SetIsUnlocked(true);

        Assert.Equal(0.5, strategy.GetWeight(TableType.Big), 9);
    }

    /// <summary>
    /// Only small tables are unlocked, so the weights are 1.0 for small and 0.2 for big, 1.2
    /// together. A roll of 0.9 lies within the small part and sends 2 persons; 1.1 lies beyond it
    /// and sends 4.
    /// </summary>
    [Theory]
    [InlineData(0.9, 2)]
    [InlineData(1.1, 4)]
    public void The_roll_runs_through_the_sizes_small_first(double roll, int persons)
    {
        _data = _data with { MinGroupSizeWeight = 0.2 };
        var strategy = Strategy(small: 3);
        // Pick is set as a share of the total weight, so a roll of 0.9 is given as 0.75.
        _random.Pick = roll / 1.2;

        strategy.Spawn(LocomotionMode.Pedestrian);

        Assert.Equal([new SpawnEvent(LocomotionMode.Pedestrian, persons)], _spawned);
    }

    [Fact]
    public void With_no_table_unlocked_nobody_is_sent_and_nothing_is_drawn()
    {
        var strategy = Strategy(small: 0);

        // Thirty seconds cover five intervals, so both the timed path and the direct call are
        // shown to send nobody. The empty list of ranges proves that the check for tables comes
        // before any random draw.
        _clock.Advance(TimeSpan.FromSeconds(30));
        strategy.Spawn(LocomotionMode.Pedestrian);

        Assert.Empty(_spawned);
        Assert.Empty(_random.Ranges);
    }

    [Fact]
    public void Groups_come_one_interval_apart_the_first_an_interval_after_the_start()
    {
        var strategy = Strategy();
        Assert.Equal(6, strategy.SpawnIntervalSeconds.CurrentValue);

        // The clock stops at 5.9 s, just short of the first group, and then at 12.0 s, where the
        // groups of 6 s and 12 s have both come.
        _clock.Advance(TimeSpan.FromSeconds(5.9));
        Assert.Empty(_spawned);
        _clock.Advance(TimeSpan.FromSeconds(6.1));

        Assert.Equal(2, _spawned.Count);
    }

    [Fact]
    public void A_campaign_that_doubles_the_rate_halves_the_interval_and_the_next_group_comes_one_new_interval_after_it()
    {
        var strategy = Strategy();
        _clock.Advance(TimeSpan.FromSeconds(4));

        // The change comes at 4 s and cuts the interval from 6 s to 3 s. The wait begins anew, so
        // the next group is due at 7 s: none at 6.9 s, one at 7.0 s. The 4 s already waited are
        // not credited.
        _campaign.Factor.Value = 2;
        _clock.Advance(TimeSpan.FromSeconds(2.9));
        Assert.Empty(_spawned);
        _clock.Advance(TimeSpan.FromSeconds(0.1));

        Assert.Equal(3, strategy.SpawnIntervalSeconds.CurrentValue);
        Assert.Single(_spawned);
    }

    [Fact]
    public void A_spawn_rate_boost_counts_only_from_the_next_campaign_change()
    {
        var strategy = Strategy();
        // Changing the boost alone leaves the interval at 6 s. The campaign change makes the
        // strategy work it out again with both factors: 6 / (1.5 × 2) = 2 s.
        _boosts.Boost.Value.Value = 2;
        Assert.Equal(6, strategy.SpawnIntervalSeconds.CurrentValue);

        _campaign.Factor.Value = 1.5;

        Assert.Equal(2, strategy.SpawnIntervalSeconds.CurrentValue, 9);
    }

    // Guests are received until minute 1320; from an hour before, every group walks.
    [Theory]
    [InlineData(600, 0.2, LocomotionMode.Vehicle)]
    [InlineData(600, 0.3, LocomotionMode.Pedestrian)]
    [InlineData(1259, 0.2, LocomotionMode.Vehicle)]
    [InlineData(1260, 0.0, LocomotionMode.Pedestrian)]
    public void A_quarter_of_the_groups_come_by_car_except_late_in_the_day(int minute, double pick, LocomotionMode mode)
    {
        Strategy();
        _gameTime.SetMinute(minute);
        // The pick is compared with the vehicle share of 0.25, so 0.2 drives and 0.3 walks. Minute
        // 1259 is the last in which cars come; from 1320 - 60 = 1260 even a pick of 0.0 walks.
        _random.Pick = pick;

        _clock.Advance(TimeSpan.FromSeconds(6));

        Assert.Equal(mode, Assert.Single(_spawned).LocomotionMode);
    }

    [Fact]
    public void Switched_off_or_closed_the_interval_sends_nobody_yet_a_requested_group_still_comes()
    {
        var strategy = Strategy();
        // The two conditions are tried one at a time: the interval at 6 s passes while switched
        // off but open, the one at 12 s while switched on but closed. Either alone must hold the
        // group back.
        strategy.SetIsEnabled(false);
        _clock.Advance(TimeSpan.FromSeconds(6));
        strategy.SetIsEnabled(true);
        _hours.Open.Value = false;
        _clock.Advance(TimeSpan.FromSeconds(6));
        Assert.Empty(_spawned);

        strategy.Spawn(LocomotionMode.Pedestrian);
        // Naming the size bypasses the weighing, so a group of 4 comes although the only unlocked
        // table is a small one.
        strategy.Spawn(LocomotionMode.Vehicle, GroupSize.Big);

        Assert.Equal([new SpawnEvent(LocomotionMode.Pedestrian, 2), new SpawnEvent(LocomotionMode.Vehicle, 4)], _spawned);
    }

    [Fact]
    public void The_debug_report_lists_the_settings_and_each_size()
    {
        var strategy = Strategy(small: 1, big: 1);

        Assert.Equal(string.Join(Environment.NewLine,
            "--- CUSTOMER SPAWNER INFO ---", "Strategy\t\tCustomerSpawningStrategy", "IsEnabled\t\tTrue", "SpawnInterval\t6s", "MinWeight\t\t0.1", "",
            "____Group Settings____", "Small Group:", "   Size\t2", "   Weight\t0.5", "Big Group:", "   Size\t4", "   Weight\t0.5", ""), strategy.LogDebugInfo());
    }

    /// <summary>
    /// As a record it can be copied with one setting changed, which leaves the other defaults of
    /// the tests in place.
    /// </summary>
    private sealed record Data(double SpawnIntervalSeconds, double MinGroupSizeWeight, double VehicleSpawnPercentage, int VehicleSpawnInsetMinutes)
        : ICustomerSpawnerData
    {
        public int GetEntityCount(GroupSize groupSize) => groupSize == GroupSize.Small ? 2 : 4;
    }

    /// <summary>
    /// Offers only the flat table list. The two lookups throw, so a strategy that began to depend
    /// on them would fail these tests at once.
    /// </summary>
    private sealed class Tables(IReadOnlyList<ITableModifier> all) : ITableCollectionProvider
    {
        public IReadOnlyList<ITableModifier> All => all;
        public IReadOnlyDictionary<TableType, ITableModifier[]> ByType => throw new NotSupportedException();
        public IReadOnlyDictionary<ITableModifier, ITableInteractionProvider> InteractionsByType => throw new NotSupportedException();
    }

    private sealed class Campaign : IActiveMarketingCampaignProvider
    {
        /// <summary>
        /// Writable for the tests and exposed below as the read-only interval factor. It is the
        /// same property object, so setting a value here notifies the strategy's subscription
        /// directly.
        /// </summary>
        public ReactiveProperty<double> Factor { get; } = new(1);
        public ReadOnlyReactiveProperty<double> SpawnIntervalFactor => Factor;
        public ReadOnlyReactiveProperty<MarketingCampaignType> ActiveCampaignType { get; } = new ReactiveProperty<MarketingCampaignType>(MarketingCampaignType.Radio);
        public ReadOnlyReactiveProperty<double> HourlyCost { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<double> DailyCost { get; } = new ReactiveProperty<double>(0);
        public double GetSpawnEffect() => Factor.Value;
    }

    /// <summary>
    /// Hands out its one adjustable boost for the customer spawn rate and nothing for other
    /// effects, so a strategy asking for the wrong effect would not see the factor the test sets.
    /// The area lookups are empty for the same reason.
    /// </summary>
    private sealed class SpawnRate : IBoostResolver
    {
        public AreaStaffFixture.Boost Boost { get; } = new();
        public IBoostFactorProvider GetDefault() => new AreaStaffFixture.Boost();
        public IBoostFactorProvider[] Get(AreaType area, BoostEffectType effect) => [];
        public IBoostFactorProvider[] Get(AreaType area, BoostEffectType effect, BoostFactorAdapter.FactorType asType) => [];
        public IBoostFactorProvider[] Get(BoostEffectType effect) => effect == BoostEffectType.CustomerSpawnRate ? [Boost] : [];
        /// <summary>
        /// The requested factor type is ignored: the boost's value is used as the factor just as
        /// the test sets it.
        /// </summary>
        public IBoostFactorProvider[] Get(BoostEffectType effect, BoostFactorAdapter.FactorType asType) => Get(effect);
        public IBoostFactorProvider[] ToFactorType(IEnumerable<IBoostFactorProvider> providers, BoostFactorAdapter.FactorType factorType) => providers.ToArray();
    }
}
