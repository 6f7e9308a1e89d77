/*
 * Exercises how time spent away is stored, capped and offered for collection, for one restaurant
 * and for the collection of them. A test drives a hand-set offline count; the model reacts by
 * keeping the longest span in its savegame record, limited by a constraint model that adds the
 * owned extensions to the base cap, and by raising TriggerIdleCashPanel, whose values are gathered
 * in a list. The constructor prepares a Diner model that most tests use, while others build a
 * second model with its own count, record and list. Renovation and chain-stage fakes are shared by
 * all these models, so changing one can reach the Diner model too.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.Idle.Data;
using Brasserio.Features.Idle.Persistence;
using Brasserio.Features.IdleTime;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Sessions;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Economy;
using Brasserio.Tests.Income.Tiers;
using Brasserio.Tests.Ui.Statistics;
using Brasserio.Tests.WorldMap.RestaurantChains;
using R3;
using static Brasserio.Tests.Economy.EconomyFixture;

namespace Brasserio.Tests.Income.IdleTime;

public sealed class IdleTimeModelTests : IDisposable
{
    private const long Hour = 3600;

    // The base cap is 10 hours; the sample extensions add 2 h (Small) and 4 h (Medium).
    private readonly IdleLimits _limits = new(300, 10 * Hour);
    /// <summary>
    /// Has to be built before any model, since the constraint factory reads its items.
    /// </summary>
    private readonly EconomyFixture _economy;
    private readonly Offline _offline = new();
    /// <summary>
    /// Backs the Diner model's persistence, so a test can compare what the model shows with what
    /// would be saved.
    /// </summary>
    private readonly IdleSavegame _record = new();
    /// <summary>
    /// Collects each value the Diner model offers, in order; an empty list means that the panel was
    /// not triggered.
    /// </summary>
    private readonly List<long> _offered = new();
    private readonly FakeRenovations _renovations = new();
    private readonly FakeChainStages _chains = new();
    private IdleTimeModel _model = null!;

    public IdleTimeModelTests()
    {
        // Small is held twice, Medium is a record the Diner does not yet own a copy of, and id 100
        // is the event extension, which must not count in the Diner.
        _economy = new EconomyFixture(items: [Record(5, GameItemType.IdleTime, 0, amount: 2), Record(6, GameItemType.IdleTime, 1),
            Record(29, GameItemType.IdleTime, 100, amount: 1)]);
        _model = Model(RestaurantId.Diner);
    }

    public void Dispose() => _economy.Dispose();

    [Fact]
    public void The_longest_span_since_the_last_collection_is_stored_not_their_sum()
    {
        _offline.Seconds.Value = 3 * Hour;
        _offline.Seconds.Value = 0;
        // The second span is shorter than the first, so it must neither replace the 3 h nor add up
        // to 5 h.
        _offline.Seconds.Value = 2 * Hour;

        Assert.Equal(3 * Hour, _model.OfflineSeconds.CurrentValue);
        Assert.Equal(3 * Hour, _record.OfflineSeconds);
        // Three changes of the count give three offers, and each carries the stored 3 h rather
        // than the latest span.
        Assert.Equal([3 * Hour, 3 * Hour, 3 * Hour], _offered);
    }

    [Fact]
    public void Two_copies_of_an_extension_raise_the_cap_once_and_the_stored_seconds_stop_there()
    {
        // Well above the cap of 10 h + 2 h = 12 h, so the cap decides what is stored. Counting
        // both copies of Small would give 14 h.
        _offline.Seconds.Value = 20 * Hour;

        Assert.Equal(12 * Hour, _model.CurrentMaxIdleSeconds.CurrentValue);
        Assert.Equal((12 * Hour, true), (_model.OfflineSeconds.CurrentValue, _model.IsMaxOfflineSeconds.CurrentValue));
        // Every extension but the event's, owned or not.
        Assert.Equal(10 * Hour + 7200 + 14400 + 21600 + 28800, _model.TotalMaxIdleSeconds);
    }

    [Fact]
    public void A_new_extension_raises_the_cap_at_once_but_the_stored_seconds_only_with_the_next_span()
    {
        _offline.Seconds.Value = 20 * Hour;

        // Medium adds 4 h, so the cap goes from 12 h to 16 h, but the time already cut off at 12 h
        // is not given back by this alone.
        _economy.Items.Item(GameItemType.IdleTime, 1).AddAmount(1);
        Assert.Equal((16d * Hour, 12 * Hour), (_model.CurrentMaxIdleSeconds.CurrentValue, _model.OfflineSeconds.CurrentValue));

        // The span must differ from the 20 h before it, because a ReactiveProperty does not notify
        // when it is set to an equal value.
        _offline.Seconds.Value = 21 * Hour;
        Assert.Equal(16 * Hour, _model.OfflineSeconds.CurrentValue);
    }

    [Theory]
    [InlineData(299, 0)] // shorter than the minimum: nothing stored, nothing offered
    [InlineData(300, 300)]
    public void A_span_counts_from_the_minimum(long offline, long stored)
    {
        _offline.Seconds.Value = offline;

        Assert.Equal(stored, _model.OfflineSeconds.CurrentValue);
        Assert.Equal(stored > 0 ? [stored] : [], _offered);
    }

    [Fact]
    public void A_disabled_model_keeps_its_pending_seconds_but_counts_and_offers_nothing_new_and_a_reset_restarts_the_offline_count()
    {
        _offline.Seconds.Value = Hour;
        _model.SetIsEnabled(false);
        // This longer span arrives while the model is disabled: the stored hour stays, and the
        // single offer made before remains the only one.
        _offline.Seconds.Value = 2 * Hour;
        Assert.Equal((Hour, 1), (_model.OfflineSeconds.CurrentValue, _offered.Count));

        _model.SetIsEnabled(true);
        _offline.Seconds.Value = 2 * Hour;
        _model.ResetIdleSeconds();

        // The reset clears the model and its record and also asks the offline count to restart,
        // exactly once. The 0 that the count then publishes must not bring the old seconds back.
        Assert.Equal((0L, 0L, 1), (_model.OfflineSeconds.CurrentValue, _record.OfflineSeconds, _offline.Resets));
    }

    [Theory]
    [InlineData(RestaurantId.Chinese)] // under renovation until it is claimed
    [InlineData(RestaurantId.RC_City_1)] // a completed chain stage, until the next season resets it
    public void A_restaurant_that_may_not_collect_stores_idle_time_and_offers_it_only_once_it_may_again(RestaurantId restaurant)
    {
        // Picks the obstacle that applies to the kind of restaurant: a completed stage for a chain
        // restaurant, a running renovation for the others.
        Action<bool> forbid = restaurant.IsChain()
            ? f => _chains.StageState.Value = f ? ChainStageState.Completed : ChainStageState.Active
            : f => _renovations.Upgrading.Value = f;
        var (offline, offered) = (new Offline(), new List<long>());
        // Set before the model exists, so the model has to read the state it starts in and not
        // only later changes.
        forbid(true);
        var model = Model(restaurant, new IdleSavegamePersistence(new IdleSavegame()), offline, offered);

        offline.Seconds.Value = 3 * Hour;
        // Being unable to collect holds back the offer, not the storing.
        Assert.Equal((3 * Hour, 0), (model.OfflineSeconds.CurrentValue, offered.Count));

        forbid(false);
        offline.Seconds.Value = Hour;
        // One offer follows once collecting is allowed, and it carries the stored 3 h, since the
        // later 1 h span is shorter.
        Assert.Equal([3 * Hour], offered);
    }

    [Fact]
    public void A_chain_stage_ignores_renovations_and_a_regular_restaurant_ignores_chain_stages()
    {
        var (chainOffline, chainOffered) = (new Offline(), new List<long>());
        Model(RestaurantId.RC_World_2, new IdleSavegamePersistence(new IdleSavegame()), chainOffline, chainOffered);

        // The renovation runs while the chain restaurant counts its hour, which must still be
        // offered.
        _renovations.Upgrading.Value = true;
        chainOffline.Seconds.Value = Hour;
        // Ended before the Diner's span, because a renovation would hold back the Diner's offer;
        // only the completed chain stage is left to be ignored.
        _renovations.Upgrading.Value = false;
        _chains.StageState.Value = ChainStageState.Completed;
        _offline.Seconds.Value = Hour; // the Diner's

        Assert.Equal([Hour], chainOffered);
        Assert.Equal([Hour], _offered);
    }

    [Fact]
    public void The_event_restaurant_counts_only_the_event_extension()
    {
        // Both extensions are owned, so leaving out Small has to come from the restaurant and not
        // from a missing item.
        using var economy = new EconomyFixture(restaurant: RestaurantId.Event,
            items: [Record(5, GameItemType.IdleTime, 0, amount: 1), Record(29, GameItemType.IdleTime, 100, amount: 1)]);
        var extensions = SampleIdleTimeExtensions();
        // The constraint reads the restaurant's extensions from this table, so the switch comes
        // before the constraint is made.
        extensions.OnRestaurantSwitch(RestaurantId.Event, RestaurantTier.Tier0);
        var constraint = new RestaurantIdleTimeConstraintModel(RestaurantId.Event, _limits, extensions, economy.Items, _renovations, _chains);

        // The base 36000 plus the event extension's 36000 gives 72000. The current and total caps
        // agree because the one extension that counts here is owned.
        Assert.Equal((10d * Hour + 36000, 10d * Hour + 36000, true), (constraint.MaxIdleSeconds.CurrentValue, constraint.TotalMaxIdleSeconds,
            constraint.HasAllExtensions.CurrentValue));
        Assert.False(_model.HasAllExtensions.CurrentValue); // the Diner lacks its Medium extension
    }

    [Fact]
    public void The_collection_gives_each_record_its_own_model_over_that_restaurant_s_offline_count()
    {
        var repository = new FakeRepository(RestaurantId.Diner, RestaurantId.Diner, RestaurantId.Chinese);
        var chinese = new Offline();
        // Each restaurant has its own count, so a span set for one must not show up in the other.
        var sessions = new Sessions(new() { [RestaurantId.Diner] = _offline, [RestaurantId.Chinese] = chinese });
        var collection = new IdleTimeCollectionModel(repository, sessions, new ModelFactory(this));
        collection.Initialize();

        chinese.Seconds.Value = Hour;

        // Only the Chinese restaurant was given time, so the current model stays at 0.
        Assert.Equal((0L, Hour), (collection.Current.OfflineSeconds.CurrentValue, collection[RestaurantId.Chinese].OfflineSeconds.CurrentValue));
        Assert.Equal(Hour, repository.Record(RestaurantId.Chinese).IdleSavegame.OfflineSeconds);
        // Alpine was not among the repository's restaurants, so asking for it throws instead of
        // creating a model on demand.
        Assert.Throws<KeyNotFoundException>(() => collection[RestaurantId.Alpine]);
    }

    private IdleTimeModel Model(RestaurantId restaurant) => Model(restaurant, new IdleSavegamePersistence(_record), _offline, _offered);

    /// <summary>
    /// Subscribes before Initialize, so an offer made during the start is recorded as well. The
    /// extension table is switched to the restaurant first, because the constraint's caps depend on
    /// it.
    /// </summary>
    private IdleTimeModel Model(RestaurantId restaurant, IIdleSavegamePersistence persistence, IOfflineTimeModifier offline, List<long> offered)
    {
        var extensions = SampleIdleTimeExtensions();
        extensions.OnRestaurantSwitch(restaurant, RestaurantTier.Tier0);
        var model = new IdleTimeModel(restaurant, persistence, offline, new ConstraintFactory(_limits, extensions, _economy.Items, _renovations, _chains));
        model.TriggerIdleCashPanel.Subscribe(offered.Add);
        model.Initialize();
        return model;
    }

    private sealed record IdleLimits(double MinIdleSeconds, double MaxIdleSeconds) : IIdleTimeData;

    private sealed class ConstraintFactory(IIdleTimeData limits, Features.IdleTime.Data.IIdleTimeExtensionsData extensions, IGameItemCollectionProvider items,
        IRestaurantTierUpgradeCollectionProvider renovations, IChainRestaurantCollectionProvider chains) : IFactory<RestaurantId, RestaurantIdleTimeConstraintModel>
    {
        public RestaurantIdleTimeConstraintModel Create(RestaurantId id) => new(id, limits, extensions, items, renovations, chains);
    }

    /// <summary>
    /// Reuses the limits, items and fakes of the running test. Unlike the Model helper it returns
    /// the model without calling Initialize and without collecting its offers.
    /// </summary>
    private sealed class ModelFactory(IdleTimeModelTests test) : IFactory<RestaurantId, IIdleSavegamePersistence, IOfflineTimeModifier, IdleTimeModel>
    {
        public IdleTimeModel Create(RestaurantId id, IIdleSavegamePersistence persistence, IOfflineTimeModifier offline)
        {
            var model = new IdleTimeModel(id, persistence, offline, new ConstraintFactory(test._limits, SampleIdleTimeExtensions(), test._economy.Items, test._renovations, test._chains));
            return model;
        }
    }

    /// <summary>
    /// A plain dictionary lookup, so a restaurant without an entry throws KeyNotFoundException.
    /// </summary>
    private sealed class Sessions(Dictionary<RestaurantId, IOfflineTimeModifier> sessions) : Features.Background.IBackgroundRestaurantSessionCollectionProvider
    {
        public IOfflineTimeModifier this[RestaurantId id] => sessions[id];
    }

    /// <summary>
    /// An offline count that moves only when a test sets Seconds or a reset is asked for.
    /// </summary>
    private sealed class Offline : IOfflineTimeModifier
    {
        public ReactiveProperty<long> Seconds { get; } = new(0);
        public int Resets { get; private set; }
        public ReadOnlyReactiveProperty<long> OfflineSeconds => Seconds;

        /// <summary>
        /// Counts the request and then publishes 0 inside the same call, so subscribers react
        /// before it returns.
        /// </summary>
        public void ResetOfflineSeconds()
        {
            Resets++;
            Seconds.Value = 0;
        }
    }
}
