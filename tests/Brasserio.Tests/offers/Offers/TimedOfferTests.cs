/*
 * Drives offer timers with a hand-moved clock and a switchable connection, and checks when offers
 * start, end and unlock. A schedule model watches the unlock, the network and, for progression
 * offers, the stars and the restaurant, and starts the timer it was given; the tests read the
 * outcome from that timer. Aggregation models then combine several such timers into one group with
 * a single countdown. Work that goes through the dispatcher shows only after the kit has run a
 * frame.
 */
using Brasserio.Features.Background;
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventStates;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Offers;
using Brasserio.Features.Offers.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tables;
using Brasserio.Features.TimedOffers;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.Income.Stars;
using Brasserio.Tests.Upgrades.ComponentBoosts;
using R3;

namespace Brasserio.Tests.Offers.Offers;

public class TimedOfferTests
{
    /// <summary>
    /// 45 and 46 are the sweet deals 1 and 2. Their lengths differ, so a model reading the wrong
    /// row would give a wrong end.
    /// </summary>
    private static readonly TimedOffersImporter Timed = new(new TimedOffersEntity
    {
        Params = [new() { IapId = 45, DurationSeconds = 3600 }, new() { IapId = 46, DurationSeconds = 7200 }],
    });

    /// <summary>
    /// Both rows ask for the same stars in the same restaurant and differ only in offer and length.
    /// </summary>
    private static readonly ProgressionOffersImporter Progression = new(new ProgressionOffersEntity
    {
        Params = [new() { IapId = 51, RestaurantId = 1, RequiredStars = 10, DurationSeconds = 100 }, new() { IapId = 52, RestaurantId = 1, RequiredStars = 10, DurationSeconds = 300 }],
    });

    [Fact]
    public void A_deal_unlocked_offline_starts_on_reconnection_and_runs_its_duration_from_then()
    {
        using var kit = new OfferKit();
        kit.Network.Connected.Value = false;
        var timer = kit.Timer();
        // The model is not kept: constructing it ties the timer to the unlock and the network, and
        // the timer is what the test watches.
        new OneTimeOfferScheduleModel(OfferKit.Package(IapId.Sweet_Deal_1), new OfferKit.Unlock(), timer, Timed, kit.Network);
        kit.Seconds(50);
        Assert.False(timer.IsActive.CurrentValue);

        kit.Network.Connected.Value = true;

        // The 50 seconds spent offline must not be charged to the offer. A start counted from the
        // unlock would leave 3550 seconds here instead of 3600.
        Assert.Equal(kit.Time.UtcNow.AddSeconds(3600), timer.EndsAt.CurrentValue);
        Assert.True(timer.IsActive.CurrentValue);
    }

    [Fact]
    public void A_completed_offer_never_starts_again()
    {
        using var kit = new OfferKit();
        // One record backs both timers, so the second can learn of the completion only from what
        // the first left in it.
        var record = new DurationSavegame();
        var first = kit.Timer(record);
        first.StartNowUtc(3600);
        kit.Seconds(3601);
        Assert.True(first.IsCompleted.CurrentValue);

        // The next scope over the same record.
        var timer = kit.Timer(record);
        kit.Frame();
        new OneTimeOfferScheduleModel(OfferKit.Package(IapId.Sweet_Deal_1), new OfferKit.Unlock(), timer, Timed, kit.Network);
        // Reconnecting is the event that starts a waiting offer, so the completed one is tempted
        // twice: when the model is built and again here.
        kit.Network.Connected.Value = false;
        kit.Network.Connected.Value = true;

        Assert.Equal((false, true), (timer.IsActive.CurrentValue, timer.IsCompleted.CurrentValue));
    }

    /// <summary>
    /// The table asks for 10 stars: 9 falls short, while 10 and 12 start the offer. The last two
    /// rows have the stars but lack the connection or the restaurant.
    /// </summary>
    [Theory]
    [InlineData(9, true, true, false)]
    [InlineData(10, true, true, true)]
    [InlineData(12, true, true, true)]
    [InlineData(10, false, true, false)]
    [InlineData(10, true, false, false)]
    public void A_progression_offer_starts_at_its_star_count_only_online_with_its_restaurant_unlocked(int stars, bool online, bool restaurantUnlocked, bool starts)
    {
        using var kit = new OfferKit();
        kit.Network.Connected.Value = online;
        var restaurants = new DeliveryFixture.RestaurantList();
        restaurants[RestaurantId.Chinese].Unlocked.Value = restaurantUnlocked;
        var tier0 = new FakeStars(new ReactiveProperty<int>(0));
        var timer = kit.Timer();
        new ProgressionOfferScheduleModel(OfferKit.Package(IapId.ProgressionOffer_1), new OfferKit.Unlock(), timer, Progression, kit.Network, restaurants, tier0);
        // Nothing runs at 0 stars, so a start seen below comes from the star change reaching a
        // model that already exists.
        Assert.False(timer.IsActive.CurrentValue);

        tier0.Value.Value = stars;

        Assert.Equal(starts, timer.IsActive.CurrentValue);
    }

    // A running offer as a clock put back a day finds it: it ends within its own length, not a day later.
    [Theory]
    [InlineData(false, 3600)]
    [InlineData(true, 100)]
    public void A_running_offer_found_a_day_ahead_ends_within_its_own_length(bool progression, double length)
    {
        using var kit = new OfferKit();
        // Start and end both lie a day ahead. Left alone, the sweet deal would show 86400 + 3600 =
        // 90000 seconds to go; building the schedule model has to bring that down to 3600, the
        // length in its table row, and likewise to 100 for the progression offer.
        var start = kit.Time.UtcNow.AddDays(1);
        var timer = kit.Timer(new DurationSavegame { StartsAt = start, EndsAt = start.AddSeconds(length) });

        if (progression)
            new ProgressionOfferScheduleModel(OfferKit.Package(IapId.ProgressionOffer_1), new OfferKit.Unlock(), timer, Progression, kit.Network,
                new DeliveryFixture.RestaurantList(), new FakeStars());
        else new OneTimeOfferScheduleModel(OfferKit.Package(IapId.Sweet_Deal_1), new OfferKit.Unlock(), timer, Timed, kit.Network);

        // The last argument is the number of decimal places, so both values are compared as whole
        // seconds.
        Assert.Equal(length, timer.EndsInSeconds.CurrentValue, 0);
        Assert.True(timer.IsActive.CurrentValue);
    }

    /// <summary>
    /// Plays both the collection and its one entry, Chinese, by handing out itself. Count is also
    /// what TotalUnlockedTables returns, so setting it notifies whoever subscribed there. Another
    /// restaurant makes the indexer throw and TryGet return false.
    /// </summary>
    private sealed class Tables(int chinese) : IBackgroundTablesUnlockCollectionProvider, ITablesCountUnlockProvider
    {
        public ReactiveProperty<int> Count { get; } = new(chinese);
        public IEnumerable<ITablesCountUnlockProvider> All => [this];
        public ITablesCountUnlockProvider this[RestaurantId id] => id == RestaurantId.Chinese ? this : throw new KeyNotFoundException();

        public bool TryGet(RestaurantId id, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out ITablesCountUnlockProvider? tables)
        {
            tables = id == RestaurantId.Chinese ? this : null;
            return tables is not null;
        }
        public ReadOnlyReactiveProperty<int> TotalUnlockedTables => Count;
        public IReadOnlyDictionary<TableType, int> UnlockedTableCounts { get; } = new Dictionary<TableType, int>();
    }

    /// <summary>
    /// The table count belongs to Chinese in each row; only the current restaurant changes. Diner
    /// giving the same results as Chinese shows that the current restaurant has no say.
    /// </summary>
    [Theory]
    [InlineData(RestaurantId.Chinese, 1, false)]
    [InlineData(RestaurantId.Chinese, 2, true)]
    [InlineData(RestaurantId.Diner, 2, true)]
    [InlineData(RestaurantId.Diner, 1, false)]
    public void Sweet_deals_unlock_at_two_tables_in_the_second_restaurant_wherever_the_game_starts(RestaurantId current, int tables, bool unlocked)
    {
        using var kit = new OfferKit();
        var model = new SweetDealsIapUnlockModel(new DeliveryFixture.RestaurantList(current), new Tables(tables), kit.Dispatcher);

        Assert.Equal(unlocked, model.IsUnlocked.CurrentValue);
    }

    [Fact]
    public void Unlocking_the_second_table_there_unlocks_the_sweet_deals_within_the_frame()
    {
        using var kit = new OfferKit();
        var tables = new Tables(1);
        var model = new SweetDealsIapUnlockModel(new DeliveryFixture.RestaurantList(RestaurantId.Chinese), tables, kit.Dispatcher);

        tables.Count.Value = 2;
        // The model hears of the new count through the dispatcher, so the unlock still reads false
        // until the frame has run.
        Assert.False(model.IsUnlocked.CurrentValue);
        kit.Frame();

        Assert.True(model.IsUnlocked.CurrentValue);
    }

    /// <summary>
    /// Starts one timer per length and groups them under the aggregation model of the chosen kind.
    /// Each kind has two ids, so a third length would run past the end of the array.
    /// </summary>
    private static (TimedAggregationModel Group, Features.Durations.DurationModel[] Timers) Group(OfferKit kit, bool sweetDeals, params double[] seconds)
    {
        var ids = sweetDeals ? new[] { IapId.Sweet_Deal_1, IapId.Sweet_Deal_2 } : new[] { IapId.ProgressionOffer_1, IapId.ProgressionOffer_2 };
        var timers = seconds.Select(_ => kit.Timer()).ToArray();
        // The timers are started inside the projection, so ToArray matters: a lazy sequence would
        // start them only when enumerated, and again on each further pass.
        var members = seconds.Select((s, i) =>
        {
            timers[i].StartNowUtc(s);
            return new OfferKit.Member(ids[i], new TimedAvailabilityStrategy(OfferKit.Record(ids[i]), new OfferKit.Unlock(), timers[i], kit.Network));
        }).ToArray();
        var packages = new OfferKit.Packages(members);
        TimedAggregationModel group = sweetDeals ? new SweetDealOffersAggregationModel(packages, Timed) : new ProgressionOfferAggregationModel(packages, Progression);
        return (group, timers);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_group_countdown_follows_the_soonest_end_and_moves_on_without_reading_zero(bool sweetDeals)
    {
        using var kit = new OfferKit();
        var (group, _) = Group(kit, sweetDeals, 300, 100);
        // Subscribing delivers the current value at once, so the list holds the first reading as
        // well as the later ones.
        var seen = new List<double>();
        group.EndsInSeconds.Subscribe(seen.Add);
        Assert.Equal(100, group.EndsInSeconds.CurrentValue);

        // One-second steps carry the clock past the 100-second end, so the switch between offers
        // is observed. After 101 steps the longer offer has 300 - 101 = 199 seconds left.
        for (var i = 0; i < 101; i++) kit.Seconds(1);

        Assert.Equal(199, group.EndsInSeconds.CurrentValue);
        Assert.True(group.IsActive.CurrentValue);
        Assert.DoesNotContain(0d, seen);
    }

    [Fact]
    public void Offline_the_groups_are_inactive_with_nothing_to_buy_and_a_countdown_of_zero()
    {
        using var kit = new OfferKit();
        var (group, _) = Group(kit, false, 300, 100);
        // Both flags are true beforehand, so the change below is owed to the lost connection while
        // both timers still have time to run.
        Assert.Equal((true, true), (group.IsActive.CurrentValue, group.CanPurchaseAny.CurrentValue));

        kit.Network.Connected.Value = false;

        Assert.Equal((false, false, 0d), (group.IsActive.CurrentValue, group.CanPurchaseAny.CurrentValue, group.EndsInSeconds.CurrentValue));
    }
}
