/*
 * Joins the mission, reward and requirement tables of each restaurant into one adapter per tier,
 * all built in the constructor. The inherited lookups go through Current, which picks the adapter
 * for the restaurant and tier of the moment. GetMissionIds stands apart from this: it takes any
 * restaurant and ignores tiers.
 */
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Missions.Data;

/// <summary>
/// The missions of every restaurant, one view per restaurant and tier: a tier offers its own missions and those of
/// every tier below. The savegame factory reads every tier's ids, so a restaurant's records exist before it gets there.
/// </summary>
public sealed class MissionImporter : AbstractObjectiveImporter, IMissionData, IMissionRequirementData, IGlobalMissionData
{
    private readonly RestaurantDataLookup<Dictionary<RestaurantTier, DataAdapter>> _dataAdapters;
    private readonly RestaurantDataLookup<int[]> _missionIds;

    public MissionImporter(IEnumerable<RestaurantData<MissionsEntity>> missions, IEnumerable<RestaurantData<MissionRewardsEntity>> rewards,
        IEnumerable<RestaurantData<MissionRequirementsEntity>> requirements, IGameItemData gameItemData) : base(gameItemData)
    {
        // Read into an array because the sequence is walked three times below.
        var missionTables = missions.ToArray();
        var rewardTables = new RestaurantDataLookup<MissionRewardsEntity>(nameof(MissionRewardsEntity), rewards.Select(r => (r.RestaurantId, r.Entity)));
        var requirementTables = new RestaurantDataLookup<MissionRequirementsEntity>(nameof(MissionRequirementsEntity),
            requirements.Select(r => (r.RestaurantId, r.Entity)));
        // Each restaurant starts with an empty dictionary, which the loop below fills.
        _dataAdapters = RestaurantDataLookup<Dictionary<RestaurantTier, DataAdapter>>.Create(missionTables, _ => new Dictionary<RestaurantTier, DataAdapter>(EnumEquality<RestaurantTier>.Instance));
        foreach (var table in missionTables)
        {
            var byTier = _dataAdapters[table.RestaurantId];
            var reward = rewardTables[table.RestaurantId];
            var requirement = requirementTables[table.RestaurantId];
            // Every declared tier gets an adapter, even one without missions of its own, so
            // Current finds a key for each.
            foreach (var tier in Enum.GetValues<RestaurantTier>())
                byTier.Add(tier, Adapter(tier, table.Entity, reward, requirement));
        }
        // Taken from all rows whatever their tier; an id found in two rows is listed once.
        _missionIds = RestaurantDataLookup<int[]>.Create(missionTables, t => t.Params.Select(m => m.MissionId).Distinct().ToArray());
    }

    /// <summary>
    /// Returns a copy, so a caller that changes its array leaves the stored ids alone.
    /// </summary>
    public int[] GetMissionIds(RestaurantId restaurantId) => _missionIds[restaurantId].ToArray();

    protected override DataAdapter Current => _dataAdapters[DataSafeRestaurantId][CurrentRestaurantTier];

    /// <summary>
    /// Passes on all rows with the tier, unfiltered. Only mission rows carry a tier; reward and
    /// requirement rows are tied to one through their MissionId.
    /// </summary>
    private static DataAdapter Adapter(RestaurantTier tier, MissionsEntity missions, MissionRewardsEntity rewards, MissionRequirementsEntity requirements) =>
        new(tier,
            (nameof(MissionsEntity), missions.Params.Select(m => new MissionRow(m.MissionId, m.RequiredAmount, m.Tier))),
            (nameof(MissionRewardsEntity), rewards.Params.Select(r => new RewardRow(r.MissionId, r.GameItemId, r.Amount, r.SeasonPoints))),
            (nameof(MissionRequirementsEntity), requirements.Params.Select(r =>
                new RequirementRow(r.RequirementId, r.MissionId, r.RequirementType, r.AreaType, r.SubType, r.RequiredValue))));
}
