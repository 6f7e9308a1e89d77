/*
 * Wires real tier and renovation models to fake records, currencies, stars and a virtual clock, so
 * tests can run a renovation from start to claim without the game. The constructor lets the caller
 * alter the records, then builds clock, time service, tier table, tier models and renovation
 * models in that order, since each later object draws on earlier ones. The private factories pass
 * the fixture's shared objects to every model they create, which is why setting stars or gems or
 * advancing Clock affects all of them. Two helper classes at the end supply the stars and log
 * restaurant switches.
 */
using Brasserio.Engine;
using Brasserio.Features.Currencies;
using Brasserio.Features.Currencies.Data;
using Brasserio.Features.Durations;
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Features.Stars;
using Brasserio.Features.Tiers;
using Brasserio.Features.Tiers.Data;
using Brasserio.Features.Tiers.Persistence;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Services.Time;
using Brasserio.Tests.Economy;
using Brasserio.Tests.Income.Stars;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Statistics;
using R3;

namespace Brasserio.Tests.Income.Tiers;

/// <summary>
/// The Diner (current) and the Chinese restaurant with real tier and renovation models over their own records;
/// stars, gems and the restaurant switch are set or recorded by hand. The Diner's table stops at Tier2, the
/// Chinese one goes up to Tier4. Gems cost 0.1 a second, priced in whole minutes, at least five of them.
/// </summary>
public sealed class RenovationFixture : IDisposable
{
    /// <summary>
    /// A fixed instant lets tests state end times exactly, such as Start plus 600 seconds.
    /// </summary>
    public static readonly DateTimeOffset Start = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);

    private readonly EconomyFixture _economy = new();
    private readonly FrameDispatcher _dispatcher = new();

    /// <param name="before">Changes the records before the models read them, as a stored savegame would hold them.</param>
    public RenovationFixture(Action<FakeRepository>? before = null)
    {
        // Property initialisers have run by now, so Repository is ready, but no model exists yet.
        // Moved below the models, the callback would change records already loaded instead of
        // standing for a savegame.
        before?.Invoke(Repository);
        Clock = new VirtualTimeProvider(Start);
        Time = new TimeService(new RecordingLogger(), Clock);
        // A row's place in the list is its tier, and it holds what reaching that tier takes. The
        // Diner's (4, 600) therefore means 4 stars and 600 seconds for going from Tier0 to Tier1;
        // the leading (0, 0) is the starting tier.
        Data = new RestaurantTiersImporter([
            Table(RestaurantId.Diner, (0, 0), (4, 600), (3, 1200)),
            Table(RestaurantId.Chinese, (0, 0), (5, 600), (5, 1200), (5, 1800), (5, 2400)),
        ]);
        Tiers = new RestaurantTierCollectionModel(Repository, new TierFactory(Data));
        // The factory receives the whole fixture and reads its properties in Create, so Tiers,
        // Data, Time and Clock have to be assigned before this line.
        Renovations = new RestaurantTierUpgradeCollectionModel(Repository, new RenovationFactory(this));
    }

    public FakeRepository Repository { get; } = new(RestaurantId.Diner, RestaurantId.Diner, RestaurantId.Chinese);
    public VirtualTimeProvider Clock { get; }
    public TimeService Time { get; }
    public RestaurantTiersImporter Data { get; }
    public FakeCurrencies Currencies { get; } = new();
    public FakeCurrency Gems => Currencies.Of(CurrencyType.Gems);
    public StarsByRestaurant Stars { get; } = new();
    public RecordingRestaurantSwitch Switch { get; } = new();
    public RestaurantTierCollectionModel Tiers { get; }
    public RestaurantTierUpgradeCollectionModel Renovations { get; }

    public IRestaurantTierUpgradeModel Diner => Renovations[RestaurantId.Diner];
    public IRestaurantTierUpgradeModel Chinese => Renovations[RestaurantId.Chinese];
    public RestaurantTierUpgradeSavegame Record(RestaurantId id) => Repository.Record(id).RestaurantTierUpgradeSavegame;

    /// <summary>Gives a restaurant the tier and the stars within the stars tier asked.</summary>
    public void Set(RestaurantId id, RestaurantTier tier, StarsTier starsTier, int stars)
    {
        // Written straight to the persistence and not through IncreaseTier, which never lowers a
        // tier, so a test may place a restaurant at whatever tier it wants.
        Repository[id].TierPersistence.Tier.Value = tier;
        Stars[id].TierValue.Value = starsTier;
        Stars[id].Value.Value = stars;
    }

    public void Dispose() => _economy.Dispose();

    /// <summary>
    /// Numbers the rows from zero and derives the boost from that number. The Diner's third row (3,
    /// 1200) becomes Tier 2 with 3 stars, 1200 seconds and a boost factor of 1 + 2 = 3.
    /// </summary>
    private static RestaurantData<RestaurantTiersEntity> Table(RestaurantId id, params (int MinStars, int Seconds)[] rows) => new(id, new RestaurantTiersEntity
    {
        Params = rows.Select((row, tier) => new RestaurantTiersEntity.Param
            { Tier = tier, MinStars = row.MinStars, UnlockTimeSeconds = row.Seconds, IncomeBoostFactor = 1 + tier }).ToList(),
    });

    private sealed class TierFactory(IRestaurantTiersData data) : IFactory<IRestaurantTierPersistence, RestaurantId, RestaurantTierModel>
    {
        public RestaurantTierModel Create(IRestaurantTierPersistence persistence, RestaurantId id) => new(persistence, id, data);
    }

    private sealed class RenovationFactory(RenovationFixture rig) : IFactory<IRestaurantTierUpgradePersistence, RestaurantId, RestaurantTierUpgradeModel>
    {
        /// <summary>
        /// Every restaurant's model gets the same tiers, stars, currencies and switch recorder, so
        /// a gem balance set once counts for all of them.
        /// </summary>
        public RestaurantTierUpgradeModel Create(IRestaurantTierUpgradePersistence persistence, RestaurantId id) =>
            new(persistence, id, rig.Tiers, rig.Stars, rig.Data, rig.Currencies, new GemConversionModel(new Conversion()),
                rig._economy.PayloadFactory, rig.Switch, new Durations(rig));
    }

    private sealed class Durations(RenovationFixture rig) : IFactory<IDurationPersistence, IDurationModifier>
    {
        /// <summary>
        /// Durations run on the fixture's Clock, so AdvanceSeconds moves each renovation along at
        /// the same time.
        /// </summary>
        public IDurationModifier Create(IDurationPersistence persistence) => new DurationModel(persistence, rig.Time, rig.Clock, rig._dispatcher);
    }

    /// <summary>
    /// With these numbers 541 seconds left round up to 600 and cost 60 gems, while 3 seconds left
    /// are raised to 300 and cost 30. The skip price tests depend on all three values.
    /// </summary>
    private sealed class Conversion : ICurrencyConversionData
    {
        public double GemsPerSecond => 0.1;
        public double ThrottleIntervalSeconds => 60;
        public double MinThrottledSeconds => 300;
    }
}

/// <summary>Hand-set stars for each restaurant.</summary>
public sealed class StarsByRestaurant : IStarsCollectionProvider
{
    private readonly Dictionary<RestaurantId, FakeStars> _stars = new();

    /// <summary>
    /// Creates the stars on first request and keeps them, so a test and a model share one instance
    /// no matter which asks first.
    /// </summary>
    public FakeStars this[RestaurantId id] => _stars.TryGetValue(id, out var stars) ? stars : _stars[id] = new FakeStars();
    /// <summary>
    /// Implemented explicitly so that tests get the settable FakeStars from the public indexer
    /// while models see just the provider interface.
    /// </summary>
    IStarsProvider IStarsCollectionProvider.this[RestaurantId id] => this[id];
    /// <summary>
    /// Lists only restaurants whose stars were asked for before. It is a live view of the
    /// dictionary, so asking for a new id while enumerating it would break the enumeration.
    /// </summary>
    public IEnumerable<IStarsProvider> All => _stars.Values;
    public IStarsProvider Current => this[RestaurantId.Diner];
}

/// <summary>Records every reload and switch instead of rebuilding anything; the Diner is current.</summary>
public sealed class RecordingRestaurantSwitch : IRestaurantCollectionModifier
{
    /// <summary>
    /// Entries keep the order of the calls, and tests compare them as text, for example "SwitchTo
    /// Chinese Renovation". A change to the wording below has to be made in those tests too.
    /// </summary>
    public List<string> Calls { get; } = new();

    /// <summary>
    /// Stays on the Diner even after SwitchTo, which only adds a line to Calls.
    /// </summary>
    public ReadOnlyReactiveProperty<RestaurantId> CurrentRestaurantId { get; } = new ReactiveProperty<RestaurantId>(RestaurantId.Diner);
    public void Reload(SwitchReason reason) => Calls.Add($"Reload {reason}");
    public void SwitchTo(RestaurantId id, SwitchReason reason) => Calls.Add($"SwitchTo {id} {reason}");

    /// <summary>
    /// The members from here on throw, so a renovation model that starts to depend on them is
    /// noticed at once.
    /// </summary>
    public IRestaurantModifier this[RestaurantId id] => throw new NotSupportedException();
    public IReadOnlyList<IRestaurantModifier> Modifiers => throw new NotSupportedException();
    public IReadOnlyList<IRestaurantProvider> Providers => throw new NotSupportedException();
    public ReadOnlyReactiveProperty<bool> IsAnyUnlockAvailable => throw new NotSupportedException();
    public void Unlock(RestaurantId id) => throw new NotSupportedException();
}
