using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.Missions;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Stars.Data;

/// <summary>
/// The star missions, one set for the whole game: a restaurant offers the missions of its tier and of every tier
/// below, so each tier has its own view of the three tables.
/// </summary>
public sealed class StarMissionsImporter : AbstractImporter, IStarMissionData, IStarMissionRequirementData
{
    private readonly IGameItemData _gameItemData;
    private readonly Dictionary<RestaurantTier, DataAdapter> _dataAdapters = new();
    private readonly int[] _missionIds;

    public StarMissionsImporter(StarMissionsEntity missions, StarMissionRewardsEntity rewards, StarMissionRequirementsEntity requirements,
        IGameItemData gameItemData)
    {
        _gameItemData = gameItemData;
        _missionIds = missions.Params.Select(m => m.MissionId).ToArray();
        foreach (var tier in Enum.GetValues<RestaurantTier>())
            _dataAdapters.Add(tier, new DataAdapter(tier, missions, rewards, requirements));
    }

    public int[] MissionIds => _missionIds.ToArray();

    private DataAdapter Current => _dataAdapters[CurrentRestaurantTier];

    public IReadOnlyList<int> GetObjectiveIds() => Current.MissionIds;

    public IReadOnlyList<int> GetRequirementIds() => Current.RequirementIds;

    public IReadOnlyList<int> GetRequirementIds(int missionId) =>
        Current.RequirementIds.Where(id => Current.MissionRequirementsParams[id].MissionId == missionId).ToArray();

    public int GetRequiredAmount(int missionId) => Mission(missionId).RequiredAmount;

    public RewardItem GetRewardItem(int missionId)
    {
        var reward = Lookup(Current.MissionRewardParams, missionId, nameof(StarMissionRewardsEntity));
        return _gameItemData.CreateRewardItem(reward.GameItemId, reward.Amount);
    }

    public int GetSeasonPoints(int missionId) => 0;

    public int GetMissionId(int requirementId) => Requirement(requirementId).MissionId;

    public MissionRequirementType GetMissionRequirementType(int requirementId) => (MissionRequirementType)Requirement(requirementId).RequirementType;

    public AreaType GetAreaType(int requirementId) => (AreaType)Requirement(requirementId).AreaType;

    public bool GetIsAreaRelated(int requirementId) => Enum.IsDefined(GetAreaType(requirementId));

    public int GetSubType(int requirementId) => Requirement(requirementId).SubType;

    public int GetRequiredValue(int requirementId) => Requirement(requirementId).RequiredValue;

    private StarMissionsEntity.Param Mission(int missionId) => Lookup(Current.MissionParams, missionId, nameof(StarMissionsEntity));

    private StarMissionRequirementsEntity.Param Requirement(int requirementId) =>
        Lookup(Current.MissionRequirementsParams, requirementId, nameof(StarMissionRequirementsEntity));

    private TRow Lookup<TRow>(IReadOnlyDictionary<int, TRow> rows, int id, string table) => rows.TryGetValue(id, out var row)
        ? row
        : throw new KeyNotFoundException($"{table}: id {id} is not offered at restaurant tier {CurrentRestaurantTier}.");

    /// <summary>The rows a restaurant of one tier sees: its missions and those of the tiers below, with their rewards and requirements.</summary>
    private sealed class DataAdapter
    {
        public DataAdapter(RestaurantTier tier, StarMissionsEntity missions, StarMissionRewardsEntity rewards, StarMissionRequirementsEntity requirements)
        {
            MissionParams = Keyed(missions.Params.Where(m => m.Tier <= (int)tier), m => m.MissionId, nameof(StarMissionsEntity));
            MissionIds = MissionParams.Keys.ToArray();
            MissionRewardParams = Keyed(rewards.Params.Where(r => MissionParams.ContainsKey(r.MissionId)), r => r.MissionId, nameof(StarMissionRewardsEntity));
            var offered = requirements.Params.Where(r => MissionParams.ContainsKey(r.MissionId)).ToArray();
            MissionRequirementsParams = Keyed(offered, r => r.RequirementId, nameof(StarMissionRequirementsEntity));
            RequirementIds = offered.Select(r => r.RequirementId).ToArray();
        }

        public IReadOnlyDictionary<int, StarMissionsEntity.Param> MissionParams { get; }
        public IReadOnlyDictionary<int, StarMissionRewardsEntity.Param> MissionRewardParams { get; }
        public IReadOnlyDictionary<int, StarMissionRequirementsEntity.Param> MissionRequirementsParams { get; }
        public IReadOnlyList<int> MissionIds { get; }
        public IReadOnlyList<int> RequirementIds { get; }

        private static Dictionary<int, TRow> Keyed<TRow>(IEnumerable<TRow> rows, Func<TRow, int> key, string table)
        {
            var keyed = new Dictionary<int, TRow>();
            foreach (var row in rows)
                if (!keyed.TryAdd(key(row), row))
                    throw new InvalidDataException($"{table}: id {key(row)} is listed twice.");
            return keyed;
        }
    }
}
