/*
 * Assembles upgradeable components for tests from real models and a few controllable fakes. The
 * constructor builds the economy, the boosts and the mode, joins them with the fakes in one
 * upgrade engine factory, and gives that to the factories for rooms and tables. A test describes
 * levels in FakeData, creates a component from it, and then steers the outcome through the public
 * fakes, whose instances the components share. Disposing ends the subscriptions and then the
 * economy.
 */
using Brasserio.Features.Boosts;
using Brasserio.Features.Cards;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.Components;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Components.Persistence;
using Brasserio.Features.Currencies;
using Brasserio.Features.FirstTimeProgression;
using Brasserio.Features.GameItems;
using Brasserio.Features.PowerConsumption;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Stars;
using Brasserio.Features.Tables;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Disposers;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Packages.Dispatching;
using Brasserio.Tests.Economy;
using Brasserio.Tests.Income.Stars;
using Brasserio.Tests.Economy.Boosts;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Upgrades.Components;

/// <summary>
/// Components over hand-written level rows, paid from a real cash and gem balance, with the boost items of the
/// sample data (Tables 100 and Seats 101 at level 0), a settable power gate and settable area boosts.
/// </summary>
public sealed class ComponentFixture : IDisposable
{
    private readonly Disposer _disposer = new(null, DisposerType.Game);

    public ComponentFixture(double cash = 0, double gems = 0, int[]? modes = null)
    {
        // The economy comes first because the boosts read its items and the engines its balances.
        // The fakes used below already exist, since property initialisers run before the
        // constructor body.
        Economy = new EconomyFixture(cash, gems, [EconomyFixture.Record(1, GameItemType.ComponentBoost, (int)ComponentBoostId.Tables),
            EconomyFixture.Record(2, GameItemType.ComponentBoost, (int)ComponentBoostId.Seats)]);
        Boosts = new ComponentBoostCollectionModel(Economy.Items);
        // The default cycle is one level, ten levels and -1, which stands for as many as possible.
        Mode = new UpgradeModeModel(new UpgradeModeImporter(new UpgradeModeEntity
            { Params = (modes ?? [1, 10, -1]).Select(m => new UpgradeModeEntity.Param { Levels = m }).ToList() }));
        Mode.Inject(_disposer);
        Experience.Inject(_disposer);
        // Both factories below receive this same engine factory, so rooms and tables draw on the
        // same balances, power gate, cards and purchase mode.
        var engines = new ComponentUpgradeModel.Factory(new Currencies(Economy.Cash, Economy.Gems), Resolver, Cards, Power, Mode, Progression, _disposer);
        Rooms = new UpgradeableComponentModel.Factory(engines, Boosts, Resolver, Experience, Economy.PayloadFactory, _disposer);
        Tables = new UpgradeableComponentTableModel.Factory(engines, Boosts, Resolver, Experience, Economy.PayloadFactory, _disposer);
    }

    public EconomyFixture Economy { get; }
    public ComponentBoostCollectionModel Boosts { get; }
    public UpgradeModeModel Mode { get; }
    public FakePower Power { get; } = new();
    public FakeResolver Resolver { get; } = new();
    public CardsWithOne Cards { get; } = new();
    public RecordingProgression Progression { get; } = new();
    public StarsExperienceModel Experience { get; } = new(StarsFixture.Factors(1f), StarsFixture.Factors(1f), [], new FrameDispatcher());
    public UpgradeableComponentModel.Factory Rooms { get; }
    public UpgradeableComponentTableModel.Factory Tables { get; }

    /// <summary>
    /// The id must be one that was added to the data, because levels are looked up by it. The level
    /// is taken from a savegame as it stands, so a test can start anywhere, including at the
    /// maximum.
    /// </summary>
    public UpgradeableComponentModel Kitchen(FakeData data, int id = 1, int level = 0) =>
        Rooms.Create(AreaType.Kitchen, new UpgradeableComponentPersistence(new UpgradeableComponentSavegame { ComponentId = id, Level = level }), data);

    public void Dispose()
    {
        // The models go before the economy whose balances and items they use.
        _disposer.Dispose();
        Economy.Dispose();
    }

    /// <summary>A level row: price of reaching it, value, power and experience; visual level = level / 2.</summary>
    public sealed record Row(double Cost, double Value = 1, int Power = 0, int Experience = 0);

    public class FakeData : IUpgradeableComponentsData
    {
        private readonly Dictionary<int, (CurrencyType Currency, ComponentBoostId Boost, Row[] Rows)> _components = new();

        /// <summary>
        /// Adding an id again replaces its earlier rows; returning the same object allows calls to
        /// be chained. The array index of a row is its level.
        /// </summary>
        public FakeData Add(int id, Row[] rows, CurrencyType currency = CurrencyType.Cash, ComponentBoostId boost = ComponentBoostId.Tables)
        {
            _components[id] = (currency, boost, rows);
            return this;
        }

        /// <summary>Levels 0 to n with the given prices, values 1, 2, 3 … and power 0, 1, 2 ….</summary>
        public FakeData Add(int id, params double[] costs) =>
            Add(id, costs.Select((c, level) => new Row(c, level + 1, level, 10 + level)).ToArray());

        public Dictionary<int, CardEffectType> CardEffects { get; } = new();
        /// <summary>
        /// Caps the maximum below the number of rows when set. Rows above the cap can still be
        /// read; only the maximum level changes.
        /// </summary>
        public int? MaxLevelAtTier { get; set; }

        public CurrencyType GetCurrencyType(int componentId) => _components[componentId].Currency;
        public int GetGroupId(int componentId, int level) => 0;
        public ComponentBoostId GetComponentBoostId(int componentId) => _components[componentId].Boost;
        /// <summary>
        /// The level just before the first one with a price. Costs 0, 0, 10 give index 2 and so
        /// start level 1. A price on the very first row, or no price at all, yields 0 through the
        /// lower bound.
        /// </summary>
        public int GetStartLevel(int componentId) => Math.Max(0, Array.FindIndex(Rows(componentId), r => r.Cost > 0) - 1);
        /// <summary>
        /// Rows count from level 0, so 21 rows mean a maximum of 20; a cap of 5 would bring that
        /// down to 5.
        /// </summary>
        public int GetMaxLevel(int componentId) => Math.Min(MaxLevelAtTier ?? int.MaxValue, Rows(componentId).Length - 1);
        /// <summary>
        /// The row lookup is there for its exception: a level outside the rows throws instead of
        /// getting a visual level. Halving drops the remainder, so level 5 gives 2.
        /// </summary>
        public int GetVisualLevel(int componentId, int level) => Row(componentId, level) is not null ? level / 2 : 0;
        public int GetMaxVisualLevel(int componentId) => GetMaxLevel(componentId) / 2;
        public double GetUpgradeCost(int componentId, int level) => Row(componentId, level).Cost;
        public double GetValueAtLevel(int componentId, int level) => Row(componentId, level).Value;
        public int GetPowerConsumption(int componentId, int level) => Row(componentId, level).Power;
        public int ExperienceGainForComponentAtLevel(int componentId, int level) => Row(componentId, level).Experience;
        public int GetExperienceGain(RestaurantTier tier) => 0;
        public int GetExperienceGain(RestaurantId restaurantId, RestaurantTier tier) => 0;
        public int GetTotalExperienceGain() => 0;
        /// <summary>
        /// Components paid with gems are left out. Two cash components of 20 levels and a gem one
        /// make 40, and a tier cap lowers each share.
        /// </summary>
        public int GetTotalLevels() => _components.Where(c => c.Value.Currency != CurrencyType.Gems).Sum(c => GetMaxLevel(c.Key));
        public bool RequiresPower(AreaType areaId) => areaId != AreaType.Power;
        public IReadOnlyDictionary<int, CardEffectType> CardEffectsPerComponent => CardEffects;
        public int[] ComponentIds => _components.Keys.ToArray();
        public int[] SupportedComponentIds => ComponentIds;

        private Row[] Rows(int componentId) => _components[componentId].Rows;

        /// <summary>
        /// Throws for a level below 0 or past the last row, so a test notices when a model asks
        /// beyond its table. An unknown component id already throws in the dictionary.
        /// </summary>
        private Row Row(int componentId, int level) => level >= 0 && level < Rows(componentId).Length
            ? Rows(componentId)[level]
            : throw new KeyNotFoundException($"No row for component {componentId} at level {level}.");
    }

    /// <summary>
    /// Consumption does not follow purchases by itself; it stays at whatever a test writes into it.
    /// </summary>
    public sealed class FakePower : IPowerConsumptionProvider
    {
        public ReactiveProperty<double> Consumption { get; } = new(0);
        public ReactiveProperty<double> Max { get; } = new(1000);
        public ReadOnlyReactiveProperty<double> PowerConsumption => Consumption;
        public ReadOnlyReactiveProperty<double> MaxPowerConsumption => Max;
        /// <summary>
        /// A requirement below 1 passes even when the limit is already exceeded. Otherwise an exact
        /// fit is enough: with 990 of 1000 in use, 10 passes and 11 does not.
        /// </summary>
        public bool EnoughPowerLeft(int requiredPower) => requiredPower < 1 || Max.Value >= Consumption.Value + requiredPower;
    }

    /// <summary>
    /// Returns the same two boost objects on each request, so a test can alter a factor after the
    /// component was created and the component sees it.
    /// </summary>
    public sealed class FakeResolver : IBoostResolver
    {
        public FakeBoost UpgradeCost { get; } = FakeBoost.Permanent(1);
        public FakeBoost PowerCost { get; } = FakeBoost.Permanent(1);

        public IBoostFactorProvider GetDefault() => FakeBoost.Permanent(1);
        /// <summary>
        /// The area is ignored, and effects other than the two costs get an empty list, meaning no
        /// boost applies. The overload with a factor type gives the same result without converting
        /// anything.
        /// </summary>
        public IBoostFactorProvider[] Get(AreaType area, BoostEffectType effect) => effect switch
        {
            BoostEffectType.UpgradeCost => [UpgradeCost],
            BoostEffectType.PowerCost => [PowerCost],
            _ => [],
        };
        public IBoostFactorProvider[] Get(AreaType area, BoostEffectType effect, BoostFactorAdapter.FactorType asType) => Get(area, effect);
        public IBoostFactorProvider[] Get(BoostEffectType effect) => [];
        public IBoostFactorProvider[] Get(BoostEffectType effect, BoostFactorAdapter.FactorType asType) => [];
        public IBoostFactorProvider[] ToFactorType(IEnumerable<IBoostFactorProvider> providers, BoostFactorAdapter.FactorType factorType) => providers.ToArray();
    }

    /// <summary>Only the parking spot card discounts anything.</summary>
    public sealed class CardsWithOne : EffectOnlyCards
    {
        /// <summary>
        /// Starts at a neutral 1 and is one lasting instance, so a test can change it later; other
        /// effects get a fresh neutral boost on each request.
        /// </summary>
        public FakeBoost ParkingSpot { get; } = FakeBoost.Permanent(1);
        public override IBoostFactorProvider this[CardEffectType effect] => effect == CardEffectType.UnlockCostParkingSpot ? ParkingSpot : FakeBoost.Permanent(1);
    }

    /// <summary>
    /// Keeps every reported upgrade in call order, repeats included, so tests can check both how
    /// often and for which component it was reported.
    /// </summary>
    public sealed class RecordingProgression : IFirstTimeProgressionEventModifier
    {
        public List<(AreaType, int)> Upgrades { get; } = new();
        public void OnComponentUpgrade(AreaType area, int componentId) => Upgrades.Add((area, componentId));
    }

    /// <summary>
    /// Knows cash and gems only; asking for another currency throws from the dictionary.
    /// </summary>
    private sealed class Currencies(ICurrencyModifier cash, ICurrencyModifier gems) : ICurrencyCollectionProvider
    {
        public ICurrencyModifier Item(CurrencyType type) => Modifiers[type];
        public IReadOnlyDictionary<CurrencyType, ICurrencyModifier> Modifiers { get; } =
            new Dictionary<CurrencyType, ICurrencyModifier> { [CurrencyType.Cash] = cash, [CurrencyType.Gems] = gems };
        public M Get<M>() => throw new NotSupportedException();
    }
}
