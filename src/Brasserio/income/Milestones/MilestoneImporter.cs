/*
 * Joins the milestone, requirement and reward tables of each restaurant into lookups, all built in
 * the constructor. The parameterless and id-based reads go through Current, which picks the
 * adapter of the current restaurant and tier, while the overload taking a restaurant answers from
 * a separate list across tiers. A missing, or doubled, table stops construction, whereas a
 * milestone lacking its requirement or reward row fails only when that row is asked for.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Milestones.Data;

/// <summary>
/// The milestones of every restaurant, one view per tier: a tier offers only its own milestones, not those of the
/// tiers below.
/// </summary>
public sealed class MilestoneImporter : AbstractImporter, IMilestoneData, IGlobalMilestoneData
{
    /// <summary>
    /// Each restaurant has an adapter for every defined tier, so Current can index by tier without
    /// a check.
    /// </summary>
    private readonly Dictionary<RestaurantId, Dictionary<RestaurantTier, DataAdapter>> _dataAdapters = new(EnumEquality<RestaurantId>.Instance);
    /// <summary>
    /// Milestone ids, despite the name, over all tiers of a restaurant.
    /// </summary>
    private readonly Dictionary<RestaurantId, int[]> _missionIds = new(EnumEquality<RestaurantId>.Instance);
    private readonly IGameItemData _gameItemData;

    public MilestoneImporter(IEnumerable<RestaurantData<MilestonesEntity>> milestones,
        IEnumerable<RestaurantData<MilestoneRequirementsEntity>> requirements,
        IEnumerable<RestaurantData<MilestoneRewardsEntity>> rewards, IGameItemData gameItemData)
    {
        _gameItemData = gameItemData;
        // Both tables are indexed before the loop so that each milestone table finds its partners
        // by restaurant, in whatever order the bundles arrive. A partner without a milestone table
        // is ignored.
        var requirementsById = ByRestaurant(requirements, nameof(MilestoneRequirementsEntity));
        var rewardsById = ByRestaurant(rewards, nameof(MilestoneRewardsEntity));
        foreach (var table in milestones)
        {
            var id = table.RestaurantId;
            if (!requirementsById.TryGetValue(id, out var requirementTable))
                throw new KeyNotFoundException($"{nameof(MilestoneRequirementsEntity)}: no table for restaurant {id} ({(int)id}).");
            if (!rewardsById.TryGetValue(id, out var rewardTable))
                throw new KeyNotFoundException($"{nameof(MilestoneRewardsEntity)}: no table for restaurant {id} ({(int)id}).");
            // A tier without milestones still gets an adapter, with empty Ids, so asking for its
            // ids gives an empty array and no exception.
            var byTier = new Dictionary<RestaurantTier, DataAdapter>(EnumEquality<RestaurantTier>.Instance);
            foreach (var tier in Enum.GetValues<RestaurantTier>())
                byTier.Add(tier, new DataAdapter(tier, table.Entity, requirementTable, rewardTable));
            if (!_dataAdapters.TryAdd(id, byTier))
                throw new ArgumentException($"Two bundles hold {nameof(MilestonesEntity)} for restaurant {id} ({(int)id}).");
            // Add cannot meet a duplicate, since TryAdd above has refused one. An id listed at
            // several tiers counts once: rows 7, 7 and 8 give 7 and 8.
            _missionIds.Add(id, table.Entity.Params.Select(m => m.Id).Distinct().ToArray());
        }
    }

    public int[] GetMilestoneIds(RestaurantId restaurantId) => _missionIds.TryGetValue(restaurantId.AsDataSafeId(), out var ids)
        ? ids.ToArray()
        : throw new KeyNotFoundException($"No bundle holds {nameof(MilestonesEntity)} for restaurant {restaurantId.AsDataSafeId()}.");

    /// <summary>
    /// A copy, so a caller that sorts or changes the array leaves the adapter's own as it was.
    /// </summary>
    public int[] GetMilestoneIds() => Current.Ids.ToArray();

    /// <summary>
    /// Throws for an id that only another tier offers, even though the restaurant's table holds it.
    /// </summary>
    public double GetRequiredUpgradePercent(int id) => Lookup(Current.Requirements, id, nameof(MilestoneRequirementsEntity)).RequiredUpgradePercent;

    // Made anew on every call: a reward item can be multiplied, and the table's values must stay as they are.
    public IRewardItem[] GetRewardItems(int id) => Lookup(Current.Rewards, id, nameof(MilestoneRewardsEntity))
        .Select(r => (IRewardItem)_gameItemData.CreateRewardItem(r.GameItemId, r.Amount)).ToArray();

    /// <summary>
    /// Evaluated at every read, so a change of restaurant or tier takes effect at the next call
    /// with nothing to rebuild. Results kept by a caller do not follow.
    /// </summary>
    private DataAdapter Current => _dataAdapters.TryGetValue(DataSafeRestaurantId, out var byTier)
        ? byTier[CurrentRestaurantTier]
        : throw new KeyNotFoundException($"No bundle holds {nameof(MilestonesEntity)} for restaurant {DataSafeRestaurantId}.");

    private TRow Lookup<TRow>(IReadOnlyDictionary<int, TRow> rows, int id, string table) => rows.TryGetValue(id, out var row)
        ? row
        : throw new KeyNotFoundException($"{table}: milestone {id} is not offered by restaurant {DataSafeRestaurantId} at tier {CurrentRestaurantTier}.");

    private static Dictionary<RestaurantId, T> ByRestaurant<T>(IEnumerable<RestaurantData<T>> tables, string name)
    {
        var result = new Dictionary<RestaurantId, T>(EnumEquality<RestaurantId>.Instance);
        foreach (var table in tables)
            if (!result.TryAdd(table.RestaurantId, table.Entity))
                throw new ArgumentException($"Two bundles hold {name} for restaurant {table.RestaurantId} ({(int)table.RestaurantId}).");
        return result;
    }

    private sealed class DataAdapter
    {
        /// <summary>
        /// Keeps only the rows of this tier's milestones. A milestone may have several reward rows,
        /// kept in table order, but just one requirement row: a second one for an offered id makes
        /// ToDictionary throw.
        /// </summary>
        public DataAdapter(RestaurantTier tier, MilestonesEntity milestones, MilestoneRequirementsEntity requirements,
            MilestoneRewardsEntity rewards)
        {
            Ids = milestones.Params.Where(m => m.Tier == (int)tier).Select(m => m.Id).ToArray();
            var offered = Ids.ToHashSet();
            Requirements = requirements.Params.Where(r => offered.Contains(r.MilestoneId)).ToDictionary(r => r.MilestoneId);
            Rewards = rewards.Params.Where(r => offered.Contains(r.MilestoneId)).GroupBy(r => r.MilestoneId)
                .ToDictionary(g => g.Key, g => g.ToArray());
        }

        public int[] Ids { get; }
        public IReadOnlyDictionary<int, MilestoneRequirementsEntity.Param> Requirements { get; }
        public IReadOnlyDictionary<int, MilestoneRewardsEntity.Param[]> Rewards { get; }
    }
}
