/*
 * Wires boosts, currencies, category unlocks and deliveries together for one test and lets the
 * test move time by hand. The constructor sets things up in order of need, because the nested
 * factories reach back into the fixture for its data, clock, dispatcher and restaurants when they
 * create a model. Tests then act through the indexer and read Level, Gems and Points; Advance
 * moves the clock and runs a frame, while Clock alone moves time without one. The record objects
 * outlive Dispose, so a second fixture can take over those of the first to play a restart of the
 * game.
 */
using Brasserio.Engine;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.ComponentBoosts.Data;
using Brasserio.Features.ComponentBoosts.Persistence;
using Brasserio.Features.Currencies;
using Brasserio.Features.Currencies.Data;
using Brasserio.Features.Durations;
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.GameItems;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Features.SavegameSystem;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Services.Time;
using Brasserio.Tests.Economy;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Upgrades.ComponentBoosts;

/// <summary>
/// Boost deliveries over real records on the virtual clock: the sample boosts (levels 0 to 3) with customer points
/// 10 × level and gems 2 × level per delivery of 60 s × level, gems and points as given, and the categories
/// unlocked by the restaurants unlocked here (furniture by the Diner, big electronics by the Chinese restaurant, …).
/// </summary>
internal sealed class DeliveryFixture : IDisposable
{
    /// <summary>
    /// Kind Utc matters: the constructor turns this into a DateTimeOffset, which would take the
    /// machine's own offset for a local or unspecified time.
    /// </summary>
    public static readonly DateTime Start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// Shared by the models that the factories create, so that disposing it once releases them
    /// together.
    /// </summary>
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private long _frame;

    public DeliveryFixture(double gems, double points, (ComponentBoostId Id, double Level)[] boosts, RestaurantId[]? unlockedRestaurants = null,
        ComponentBoostUpgradeCollectionSavegame? records = null, FeatureUnlockCollectionSavegame? unlocks = null,
        Func<ComponentBoostId, int, double>? pointCost = null, DateTime? now = null)
    {
        // A test that restarts with old records passes a later time here; without it the clock
        // begins at Start again.
        Clock = new VirtualTimeProvider(new DateTimeOffset(now ?? Start));
        Time = new TimeService(Logger, Clock);
        // The standard items are rebuilt with an amount of zero, except customer points, which get
        // the given points. Each boost follows as an item of its own, with ids from 100 in list
        // order and its level stored as the amount.
        Economy = new EconomyFixture(gems: gems, items: EconomyFixture.StandardItems
            .Select(r => EconomyFixture.Record(r.Id, r.GameItemType, r.SubType, r.GameItemType == GameItemType.CustomerPoint ? points : 0))
            .Concat(boosts.Select((b, i) => EconomyFixture.Record(100 + i, GameItemType.ComponentBoost, (int)b.Id, b.Level))));
        Data = Costs(pointCost ?? ((_, level) => 10 * level));
        // Given records are used as they are, so what the models write shows up in the caller's
        // object. Otherwise each boost gets an idle record, and the order of the boosts array
        // becomes the record order that decides ties and the current delivery.
        Records = records ?? new ComponentBoostUpgradeCollectionSavegame
            { ComponentBoostUpgradeSavegames = boosts.Select(b => new ComponentBoostUpgradeSavegame { ComponentBoostId = b.Id }).ToList() };
        UnlockRecords = unlocks ?? new FeatureUnlockCollectionSavegame
            { FeatureUnlockSavegames = Enum.GetValues<FeatureId>().SelectMany(SavegameFactory.CreateFeatureUnlocks).ToList() };
        // Null means the Diner alone, while an empty array leaves the restaurants locked. This
        // runs before the unlock models are built, so their categories find the restaurants
        // already unlocked.
        foreach (var id in unlockedRestaurants ?? [RestaurantId.Diner]) Restaurants[id].Unlocked.Value = true;

        Currencies = new CurrencyCollectionModel(Economy.Items, Economy.Gems, Economy.Cash);
        Boosts = new ComponentBoostCollectionModel(Economy.Items);
        FeatureUnlocks = new FeatureUnlockCollectionModel(new FeatureUnlockCollectionPersistence(UnlockRecords, Logger), new UnlockFactory(this),
            new StoredFeatureUnlocks.StoredFestivalUnlock(), new StoredFeatureUnlocks.StoredChainUnlock(), new StoredFeatureUnlocks.Plain(_disposer), new StoredFeatureUnlocks.Aggregations(Logger, _disposer),
            new StoredFeatureUnlocks.StoredFreeGemUnlock());
        // Comes last because UpgradeFactory reads Data, Currencies, Economy and FeatureUnlocks
        // from this fixture; moved further up, a new model could be handed null.
        Upgrades = new ComponentBoostUpgradeCollectionModel(new ComponentBoostUpgradeCollectionPersistence(Records, Logger), Boosts, new UpgradeFactory(this), Logger);
        Upgrades.Inject(_disposer);
    }

    public RecordingLogger Logger { get; } = new();
    public VirtualTimeProvider Clock { get; }
    public FrameDispatcher Dispatcher { get; } = new();
    public TimeService Time { get; }
    public EconomyFixture Economy { get; }
    public ComponentBoostImporter Data { get; }
    public ComponentBoostUpgradeCollectionSavegame Records { get; }
    public FeatureUnlockCollectionSavegame UnlockRecords { get; }
    public RestaurantList Restaurants { get; } = new();
    public CurrencyCollectionModel Currencies { get; }
    public ComponentBoostCollectionModel Boosts { get; }
    public FeatureUnlockCollectionModel FeatureUnlocks { get; }
    public ComponentBoostUpgradeCollectionModel Upgrades { get; }
    public IDisposer Disposer => _disposer;

    public double Gems => Economy.Gems.Amount.CurrentValue;
    public double Points => Currencies.Item(CurrencyType.CustomerPoints).Amount.CurrentValue;
    /// <summary>
    /// Returns the delivery side of a boost; its level is read through Boosts instead, which
    /// changes only with a claim or an added amount.
    /// </summary>
    public IComponentBoostUpgradeModifier this[ComponentBoostId id] => Upgrades[id];
    public int Level(ComponentBoostId id) => Boosts[id].Level.CurrentValue;

    /// <summary>One frame: update, then the end of the frame where the coalesced flags settle.</summary>
    public void Frame()
    {
        // Only the frame number changes, starting at 1. Delivery time comes from Clock, so a bare
        // frame brings no delivery nearer to its end.
        var time = new FrameTime(0, 0, ++_frame);
        Dispatcher.RunUpdate(time);
        Dispatcher.RunLateUpdate(time);
    }

    public void Advance(double seconds)
    {
        // The clock moves first so that the frame sees the new time; the other way round, flags
        // would settle on the old one. However long the jump, it is a single frame.
        Clock.AdvanceSeconds(seconds);
        Frame();
    }

    public void Dispose()
    {
        // The models go first, while the economy and the dispatcher they were built on still
        // exist.
        _disposer.Dispose();
        Economy.Dispose();
        Dispatcher.Dispose();
    }

    /// <summary>
    /// Fills both tables for each boost id. The category is the id's hundreds, so 201 would fall
    /// into category 2. A level's row holds the price of reaching it: an order at level 1 reads row
    /// 2, for 20 points, 4 gems and 120 s. There is no row 4, which makes level 3 the top.
    /// </summary>
    private static ComponentBoostImporter Costs(Func<ComponentBoostId, int, double> pointCost) => new(
        new ComponentBoostsEntity
        {
            Params = Enum.GetValues<ComponentBoostId>().Select(id => new ComponentBoostsEntity.Param { ComponentBoostId = (int)id, ComponentBoostCategory = (int)id / 100 }).ToList(),
        },
        new ComponentBoostLevelsEntity
        {
            Params = Enum.GetValues<ComponentBoostId>().SelectMany(id => Enumerable.Range(0, 4).Select(level => new ComponentBoostLevelsEntity.Param
            {
                ComponentBoostId = (int)id, Level = level, EffectFactor = 1 + 0.1 * level,
                CustomerPointCost = pointCost(id, level), GemCost = 2 * level, UpgradeSeconds = 60 * level,
            })).ToList(),
        });

    /// <summary>A gem per 10 s, in whole minutes, a minute at least.</summary>
    private sealed class Conversion : ICurrencyConversionData
    {
        /// <summary>
        /// With 90 s left, 120 s are charged, at 12 gems; with 10 s left, a full minute is, at 6
        /// gems.
        /// </summary>
        public double GemsPerSecond => 0.1;
        public double ThrottleIntervalSeconds => 60;
        public double MinThrottledSeconds => 60;
    }

    /// <summary>
    /// Gives each delivery its own duration and gem conversion, but the same currencies, payload
    /// factory and unlocks, so that deliveries compete for one balance.
    /// </summary>
    private sealed class UpgradeFactory(DeliveryFixture f) : IFactory<IDurationPersistence, IComponentBoostGameItemModifier, IComponentBoostUpgradeModifier>
    {
        public IComponentBoostUpgradeModifier Create(IDurationPersistence duration, IComponentBoostGameItemModifier boost)
        {
            var model = new ComponentBoostUpgradeModel(duration, boost, f.Data, new Durations(f), f.Currencies, new GemConversionModel(new Conversion()),
                f.Economy.PayloadFactory, f.FeatureUnlocks);
            model.Inject(f._disposer);
            return model;
        }
    }

    /// <summary>
    /// Each duration runs on the fixture's one clock and dispatcher, so an Advance moves the
    /// running deliveries together.
    /// </summary>
    private sealed class Durations(DeliveryFixture f) : IFactory<IDurationPersistence, IDurationModifier>
    {
        public IDurationModifier Create(IDurationPersistence persistence)
        {
            var model = new DurationModel(persistence, f.Time, f.Clock, f.Dispatcher);
            model.Inject(f._disposer);
            return model;
        }
    }

    private sealed class UnlockFactory(DeliveryFixture f) : IFactory<IFeatureUnlockPersistence, ComponentBoostCategory, IComponentBoostUnlockModifier>
    {
        public IComponentBoostUnlockModifier Create(IFeatureUnlockPersistence persistence, ComponentBoostCategory category)
        {
            var model = new ComponentBoostUnlockModel(persistence, category, new UnlockData(), f.Restaurants);
            model.Inject(f._disposer);
            return model;
        }
    }

    private sealed class UnlockData : IComponentBoostUnlockData
    {
        /// <summary>
        /// A category's restaurant is the one numbered one lower: category 1 asks for restaurant 0.
        /// </summary>
        public RestaurantId GetRequiredRestaurantId(ComponentBoostCategory category) => (RestaurantId)((int)category - 1);
    }

    /// <summary>The regular restaurants, each locked until a test unlocks it.</summary>
    public sealed class RestaurantList(RestaurantId current = RestaurantId.Diner) : IRestaurantCollectionModifier
    {
        /// <summary>
        /// One lasting object per regular restaurant, so a test and the unlock models see the same
        /// state. An id outside that set throws.
        /// </summary>
        private readonly Dictionary<RestaurantId, Restaurant> _all = RestaurantIdExtensions.RegularIterator.ToDictionary(id => id, id => new Restaurant(id));

        /// <summary>
        /// Returns the concrete type, which lets tests set Unlocked directly; the interface's
        /// indexer below gives the same object as a modifier.
        /// </summary>
        public Restaurant this[RestaurantId id] => _all[id];
        IRestaurantModifier IRestaurantCollectionModifier.this[RestaurantId id] => _all[id];
        public IReadOnlyList<IRestaurantModifier> Modifiers => _all.Values.ToList();
        public IReadOnlyList<IRestaurantProvider> Providers => Modifiers;
        public ReadOnlyReactiveProperty<bool> IsAnyUnlockAvailable { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<RestaurantId> CurrentRestaurantId { get; } = new ReactiveProperty<RestaurantId>(current);
        /// <summary>
        /// Deliveries have no need to unlock, reload or switch restaurants, so a call to any of
        /// these three throws instead of passing unnoticed.
        /// </summary>
        public void Unlock(RestaurantId id) => throw new NotSupportedException();
        public void Reload(SwitchReason reason) => throw new NotSupportedException();
        public void SwitchTo(RestaurantId id, SwitchReason reason) => throw new NotSupportedException();
    }

    public sealed class Restaurant(RestaurantId id) : IRestaurantModifier
    {
        /// <summary>
        /// IsUnlocked exposes this same property as read-only, so a value set here reaches its
        /// subscribers at once.
        /// </summary>
        public ReactiveProperty<bool> Unlocked { get; } = new(false);
        public RestaurantId RestaurantId => id;
        public int RequiredStars => 0;
        public ReadOnlyReactiveProperty<int> VisitedCount { get; } = new ReactiveProperty<int>(0);
        public ReadOnlyReactiveProperty<bool> IsUnlocked => Unlocked;
        public ReadOnlyReactiveProperty<bool> CanUnlock { get; } = new ReactiveProperty<bool>(false);
        public void IncreaseVisitCount() { }
        public void SetIsUnlocked(bool value) => Unlocked.Value = value;
        public bool Unlock() => false;
    }
}
