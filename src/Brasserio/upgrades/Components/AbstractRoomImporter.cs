/*
 * Turns the component and level tables of one room kind into a ComponentLevelsAdapter per
 * restaurant, then answers queries from those adapters. Calls without a restaurant id go through
 * Current, which follows DataSafeRestaurantId, and some also depend on the current tier.
 * Component, Level and Lookup are the shared way to a row and throw a KeyNotFoundException for an
 * unknown id or level. Adapters are shared between importers that read the same tables, so
 * difficulty factors are applied in GetUpgradeCost and GetValueAtLevel and never reach the
 * prepared data.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Brasserio.Features.Cards;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.Currencies;
using Brasserio.Features.Difficulty.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Components.Data;

/// <summary>
/// The components of one room or table kind and their levels, prepared per restaurant when the pack loads. Each
/// subclass receives only its own kind's tables, picked by the binding id they were bound under. Costs and effects
/// are scaled by the restaurant's difficulty when read, never stored scaled.
/// </summary>
public abstract class AbstractRoomImporter : AbstractImporter, IUpgradeableComponentsData, IGlobalUpgradeableComponentsData
{
    private static readonly IReadOnlyDictionary<int, CardEffectType> NoCardEffects = new Dictionary<int, CardEffectType>();

    private readonly IDifficultyData _difficultyData;
    private readonly IPremiumComponentData _premiumComponentData;
    private readonly RestaurantDataLookup<ComponentLevelsAdapter> _dataAdapters;

    protected AbstractRoomImporter(IEnumerable<RestaurantData<AreaComponentsEntity>> components,
        IEnumerable<RestaurantData<AreaComponentLevelsEntity>> levels, IDifficultyData difficultyData, IPremiumComponentData premiumComponentData)
    {
        _difficultyData = difficultyData;
        _premiumComponentData = premiumComponentData;
        // Copied to a list because the sequence is both counted and turned into a lookup, and
        // should be enumerated once.
        var levelEntities = levels.ToList();
        if (levelEntities.Count == 0) throw new ArgumentException(GetType().Name + ": entities cannot be empty");
        var levelsByRestaurant = RestaurantDataLookup<IReadOnlyList<AreaComponentLevelsEntity.Param>>.Create(levelEntities, t => t.Params);
        // Each restaurant's components are joined with the levels of the same restaurant id before
        // the adapter is made.
        _dataAdapters = new RestaurantDataLookup<ComponentLevelsAdapter>(nameof(AreaComponentsEntity),
            components.Select(c => (c.RestaurantId, ComponentLevelsAdapter.For(c.Entity, levelsByRestaurant[c.RestaurantId]))));
    }

    /// <summary>
    /// Empty by default; a subclass whose components take card effects overrides it.
    /// </summary>
    public virtual IReadOnlyDictionary<int, CardEffectType> CardEffectsPerComponent => NoCardEffects;

    /// <summary>
    /// Hands out the adapter's own array, which other importers may share, so callers must treat it
    /// as read-only.
    /// </summary>
    public int[] ComponentIds => Current.ComponentIds;
    /// <summary>
    /// Holds the components with at least one level row open at the current tier, in the order in
    /// which they first appear in the level table.
    /// </summary>
    public int[] SupportedComponentIds => Current.SupportedIdsByTier[CurrentRestaurantTier];

    public CurrencyType GetCurrencyType(int componentId) => Component(componentId).CurrencyType;
    /// <summary>
    /// The level plays no part: a component keeps one group at all its levels.
    /// </summary>
    public int GetGroupId(int componentId, int level) => Component(componentId).GroupId;
    public ComponentBoostId GetComponentBoostId(int componentId) => Component(componentId).ComponentBoostId;
    public AreaType GetAreaId(int componentId) => Component(componentId).AreaId;
    public bool IsPremium(int componentId) => GetCurrencyType(componentId) == CurrencyType.Gems;

    public int GetStartLevel(int componentId) => Lookup(Current.StartLevels, componentId);
    /// <summary>
    /// Depends on the current tier, so the same component can report a higher maximum after the
    /// restaurant's tier rises.
    /// </summary>
    public int GetMaxLevel(int componentId) => Lookup(Current.MaxLevels, componentId)[CurrentRestaurantTier];
    public int GetVisualLevel(int componentId, int level) => Level(componentId, level).VisualLevel;
    public int GetMaxVisualLevel(int componentId) => Lookup(Current.MaxVisualLevels, componentId)[CurrentRestaurantTier];
    public int GetPowerConsumption(int componentId, int level) => Level(componentId, level).RequiredPower;
    public int ExperienceGainForComponentAtLevel(int componentId, int level) => Level(componentId, level).ExperienceGain;

    /// <summary>
    /// Gem-paid components have their own cost factor. A row cost of 200 with a factor of 1.5 gives
    /// 300, and the result is not rounded here.
    /// </summary>
    public double GetUpgradeCost(int componentId, int level) => Level(componentId, level).Cost *
        (IsPremium(componentId) ? _difficultyData.PremiumComponentCostFactor : _difficultyData.ComponentCostFactor);

    public double GetValueAtLevel(int componentId, int level)
    {
        var component = Component(componentId);
        var premium = component.CurrencyType == CurrencyType.Gems;
        // When the area overrides gem upgrades, the value comes from the premium table by level
        // alone and the component's level row isn't read, so a missing row goes unnoticed on this
        // path.
        var baseValue = premium && _premiumComponentData.OverrideGemUpgrades(component.AreaId)
            ? _premiumComponentData.GetGemUpgradeAtLevel(level)
            : Level(componentId, level).EffectValue;
        // The area's effect factor applies to ordinary components only. A base value of 10 with a
        // factor of 2 gives 20, while a gem-paid component stays at 10.
        return premium ? baseValue : baseValue * _difficultyData.GetComponentEffectFactor(component.AreaId);
    }

    /// <summary>
    /// Adds up the highest level numbers at the current tier, leaving gem-paid components out:
    /// maxima of 10 and 25 beside a gem-paid 5 give 35.
    /// </summary>
    public int GetTotalLevels() => ComponentIds.Where(id => !IsPremium(id)).Sum(GetMaxLevel);

    /// <summary>
    /// The power area is the one valid area that needs no power; a number that is no valid area
    /// throws instead of giving an answer.
    /// </summary>
    public bool RequiresPower(AreaType areaId) => AreaTypeExtensions.IsValid((int)areaId)
        ? areaId != AreaType.Power
        : throw new ArgumentOutOfRangeException(nameof(areaId), areaId, null);

    /// <summary>
    /// Cumulative: includes the experience of lower tiers as well as that of the given one.
    /// </summary>
    public virtual int GetExperienceGain(RestaurantTier tier) => Current.ExperienceGains[tier];
    /// <summary>
    /// Counts the level rows of all tiers, whatever tier the restaurant has reached.
    /// </summary>
    public virtual int GetTotalExperienceGain() => Current.TotalExperienceGain;
    public virtual int GetExperienceGain(RestaurantId restaurantId, RestaurantTier tier) => _dataAdapters[restaurantId].ExperienceGains[tier];

    /// <summary>
    /// Returns a copy, so changing the result leaves the shared adapter intact.
    /// </summary>
    public int[] GetComponentIds(RestaurantId restaurantId) => _dataAdapters[restaurantId].ComponentIds.ToArray();

    public int GetStartLevel(RestaurantId restaurantId, int componentId) => Lookup(_dataAdapters[restaurantId].StartLevels, componentId);

    /// <summary>
    /// Looked up on each read and not kept in a field, so answers follow a change of restaurant.
    /// </summary>
    private ComponentLevelsAdapter Current => _dataAdapters[DataSafeRestaurantId];

    private ComponentItem Component(int componentId) => Lookup(Current.Components, componentId);

    private AreaComponentLevelsEntity.Param Level(int componentId, int level)
    {
        var levels = Lookup(Current.DataByLevelsByComponentId, componentId);
        return levels.TryGetValue(level, out var row)
            ? row
            : throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture,
                "Param does not exist for component id {0} at level {1} in {2}!", componentId, level, GetType().Name));
    }

    /// <summary>
    /// Replaces the dictionary's own error with one naming the component id and the importer's
    /// class, which tells the room kinds apart.
    /// </summary>
    private T Lookup<T>(IReadOnlyDictionary<int, T> byComponent, int componentId) =>
        byComponent.TryGetValue(componentId, out var value)
            ? value
            : throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture, "Component id {0} does not exist in {1}!", componentId, GetType().Name));

    private sealed record ComponentItem(int Id, AreaType AreaId, CurrencyType CurrencyType, int GroupId, ComponentBoostId ComponentBoostId);

    private sealed class ComponentLevelsAdapter
    {
        // The pack's tables never change once loaded, and every game scope of every game in the process asks for the
        // same rooms: the adapters are prepared once per table and shared.
        private static readonly ConditionalWeakTable<AreaComponentsEntity, ComponentLevelsAdapter> Prepared = new();

        /// <summary>
        /// Kept so that For can check which level list this adapter was built from.
        /// </summary>
        private readonly IReadOnlyList<AreaComponentLevelsEntity.Param> _levels;

        public static ComponentLevelsAdapter For(AreaComponentsEntity components, IReadOnlyList<AreaComponentLevelsEntity.Param> levels)
        {
            // Both tables must match by reference. The same components table with another level
            // list is a miss, since the cached maxima and experience would belong to other rows.
            if (Prepared.TryGetValue(components, out var prepared) && ReferenceEquals(prepared._levels, levels)) return prepared;
            var adapter = new ComponentLevelsAdapter(components.Params, levels);
            // An entry for this table may already exist with other levels; Add would throw then,
            // while this replaces it.
            Prepared.AddOrUpdate(components, adapter);
            return adapter;
        }

        private ComponentLevelsAdapter(IReadOnlyList<AreaComponentsEntity.Param> components, IReadOnlyList<AreaComponentLevelsEntity.Param> levels)
        {
            _levels = levels;
            // Component ids must be unique within a table, as ToDictionary throws on a duplicate.
            Components = components.ToDictionary(c => c.ComponentId, c => new ComponentItem(c.ComponentId, (AreaType)c.AreaId,
                (CurrencyType)c.CurrencyType, c.GroupId, (ComponentBoostId)c.ComponentBoostId));
            ComponentIds = components.Select(c => c.ComponentId).ToArray();
            SupportedIdsByTier = Tiers.ToDictionary(t => t, t => levels.Where(l => CountsFor(l, t)).Select(l => l.ComponentId).Distinct().ToArray());
            // Grouped once: a room holds thousands of level rows, and scanning them all per component made every start slow.
            var byComponent = levels.ToLookup(l => l.ComponentId);
            // The lookup yields an empty group for an id without rows, so such a component gets an
            // empty dictionary, and asking for one of its levels fails later in Level. Two rows
            // with the same level throw here.
            DataByLevelsByComponentId = ComponentIds.ToDictionary(id => id,
                id => (IReadOnlyDictionary<int, AreaComponentLevelsEntity.Param>)byComponent[id].ToDictionary(l => l.Level));
            // Rows gaining 5, 10 and 20 in three rising tiers give 5, 15 and 35.
            ExperienceGains = Tiers.ToDictionary(t => t, t => levels.Where(l => CountsFor(l, t)).Sum(l => l.ExperienceGain));
            TotalExperienceGain = levels.Sum(l => l.ExperienceGain);
            // Counts the free rows at the head of the component's rows and subtracts one, so the
            // rows must stand in level order from 0. Costs of 0, 0 and 50 give 2 - 1 = level 1; no
            // rows at all give 0.
            StartLevels = ComponentIds.ToDictionary(id => id, id => StartLevel(byComponent[id]));
            MaxLevels = ComponentIds.ToDictionary(id => id, id => PerTier(byComponent[id], l => l.Level));
            MaxVisualLevels = ComponentIds.ToDictionary(id => id, id => PerTier(byComponent[id], l => l.VisualLevel));
        }

        public IReadOnlyDictionary<int, ComponentItem> Components { get; }
        public IReadOnlyDictionary<int, IReadOnlyDictionary<int, AreaComponentLevelsEntity.Param>> DataByLevelsByComponentId { get; }
        public int[] ComponentIds { get; }
        public IReadOnlyDictionary<RestaurantTier, int[]> SupportedIdsByTier { get; }
        public int TotalExperienceGain { get; }
        public IReadOnlyDictionary<RestaurantTier, int> ExperienceGains { get; }
        public IReadOnlyDictionary<int, int> StartLevels { get; }
        public IReadOnlyDictionary<int, IReadOnlyDictionary<RestaurantTier, int>> MaxLevels { get; }
        public IReadOnlyDictionary<int, IReadOnlyDictionary<RestaurantTier, int>> MaxVisualLevels { get; }

        // Read once: every scope builds these for every room and restaurant, and each read of the enumeration made an array.
        private static readonly RestaurantTier[] Tiers = Enum.GetValues<RestaurantTier>();

        /// <summary>
        /// A row opens at its own tier and stays open in higher ones. The per-tier ids, experience
        /// and maxima rely on this one test.
        /// </summary>
        private static bool CountsFor(AreaComponentLevelsEntity.Param level, RestaurantTier tier) => level.Tier <= (int)tier;

        // The levels that cost nothing come with the restaurant. A first level that costs something is refused when the
        // pack loads; should one get here anyway, the component starts at its first level rather than at none.
        private static int StartLevel(IEnumerable<AreaComponentLevelsEntity.Param> levels) =>
            Math.Max(0, levels.TakeWhile(l => l.Cost <= 0).Count() - 1);

        /// <summary>
        /// Takes the highest value among the rows open at each tier. Levels 0 to 5 in one tier and
        /// 6 to 10 in the next give 5, then 10. A tier without open rows gives 0, where Max on an
        /// empty sequence of integers would throw.
        /// </summary>
        private static IReadOnlyDictionary<RestaurantTier, int> PerTier(IEnumerable<AreaComponentLevelsEntity.Param> componentLevels,
            Func<AreaComponentLevelsEntity.Param, int> value) =>
            Tiers.ToDictionary(t => t, t => componentLevels.Where(l => CountsFor(l, t)).Select(value).DefaultIfEmpty(0).Max());
    }
}
