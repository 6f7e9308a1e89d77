/*
 * Answers questions about missions and their requirements by id, passing each one to the adapter
 * that Current returns at that moment. An adapter is built once for a tier: it picks the missions
 * first, then keeps only the rewards and requirements that belong to them, and indexes all three
 * by id. Lookups for an id outside the adapter throw with the table, id and tier, except the list
 * of a mission's requirement ids, which comes back empty.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData;

namespace Brasserio.Features.Missions.Data;

/// <summary>
/// What the mission and star mission importers share: three tables joined per tier into one <see cref="DataAdapter"/>
/// each, and every question answered from the adapter of the current restaurant and tier.
/// </summary>
public abstract class AbstractObjectiveImporter(IGameItemData gameItemData) : AbstractImporter, IObjectiveData, IObjectiveRequirementData
{
    /// <summary>The adapter of the current restaurant and tier.</summary>
    protected abstract DataAdapter Current { get; }

    public IReadOnlyList<int> GetObjectiveIds() => Current.MissionIds;

    public IReadOnlyList<int> GetRequirementIds() => Current.RequirementIds;

    /// <summary>
    /// An unknown mission and a mission without requirements both give an empty list, so callers
    /// cannot tell the two apart here.
    /// </summary>
    public IReadOnlyList<int> GetRequirementIds(int missionId) => Current.RequirementIdsByMission.TryGetValue(missionId, out var ids) ? ids : [];

    public int GetRequiredAmount(int missionId) => Current.Mission(missionId).RequiredAmount;

    /// <summary>
    /// The reward row holds only an item id and an amount; the game item data turns them into the
    /// reward itself.
    /// </summary>
    public RewardItem GetRewardItem(int missionId)
    {
        var reward = Current.Reward(missionId);
        return gameItemData.CreateRewardItem(reward.GameItemId, reward.Amount);
    }

    public int GetSeasonPoints(int missionId) => Current.Reward(missionId).SeasonPoints;

    public int GetMissionId(int requirementId) => Current.Requirement(requirementId).MissionId;

    public MissionRequirementType GetMissionRequirementType(int requirementId) => (MissionRequirementType)Current.Requirement(requirementId).RequirementType;

    public AreaType GetAreaType(int requirementId) => (AreaType)Current.Requirement(requirementId).AreaType;

    /// <summary>
    /// Tests the raw number from the table. GetAreaType casts that number whatever it is, so its
    /// result names a real area only when this is true.
    /// </summary>
    public bool GetIsAreaRelated(int requirementId) => AreaTypeExtensions.IsValid(Current.Requirement(requirementId).AreaType);

    public int GetSubType(int requirementId) => Current.Requirement(requirementId).SubType;

    public int GetRequiredValue(int requirementId) => Current.Requirement(requirementId).RequiredValue;

    /// <summary>
    /// The three row types are the common shape that subclasses bring their own tables into. Enum
    /// columns stay plain numbers here and are cast when read.
    /// </summary>
    public readonly record struct MissionRow(int MissionId, int RequiredAmount, int Tier);

    public readonly record struct RewardRow(int MissionId, int GameItemId, double Amount, int SeasonPoints);

    public readonly record struct RequirementRow(int RequirementId, int MissionId, int RequirementType, int AreaType, int SubType, int RequiredValue);

    /// <summary>
    /// The rows a restaurant of one tier sees: the missions of its tier and of every tier below, their rewards and their
    /// requirements, each keyed by its id and kept in table order.
    /// </summary>
    public sealed class DataAdapter
    {
        private readonly RestaurantTier _tier;
        /// <summary>
        /// The table names serve only the error messages of the lookups.
        /// </summary>
        private readonly string _missionTable;
        private readonly string _rewardTable;
        private readonly string _requirementTable;

        public DataAdapter(RestaurantTier tier, (string Table, IEnumerable<MissionRow> Rows) missions, (string Table, IEnumerable<RewardRow> Rows) rewards,
            (string Table, IEnumerable<RequirementRow> Rows) requirements)
        {
            _tier = tier;
            _missionTable = missions.Table;
            _rewardTable = rewards.Table;
            _requirementTable = requirements.Table;
            // Tier 2 keeps missions of tier 2 and below and drops those of tier 3. Filtering comes
            // before keying, so the check for repeated ids covers only the rows this tier sees.
            MissionParams = Keyed(missions.Rows.Where(m => m.Tier <= (int)tier), m => m.MissionId, missions.Table);
            MissionIds = MissionParams.Keys.ToArray();
            // Needs MissionParams filled first. Rewards are keyed by mission, so a second reward
            // row for one mission throws here, while a mission without a reward throws only when
            // its reward is asked for.
            MissionRewardParams = Keyed(rewards.Rows.Where(r => MissionParams.ContainsKey(r.MissionId)), r => r.MissionId, rewards.Table);
            // Made into an array because it is scanned again for each mission below.
            var offered = requirements.Rows.Where(r => MissionParams.ContainsKey(r.MissionId)).ToArray();
            MissionRequirementsParams = Keyed(offered, r => r.RequirementId, requirements.Table);
            RequirementIds = offered.Select(r => r.RequirementId).ToArray();
            // Each offered mission gets an entry, empty if it has no requirements. Requirements
            // 10, 11 and 12 of missions 1, 2 and 1 give 1: [10, 12] and 2: [11].
            RequirementIdsByMission = MissionIds.ToDictionary(id => id,
                id => (IReadOnlyList<int>)offered.Where(r => r.MissionId == id).Select(r => r.RequirementId).ToArray());
        }

        public IReadOnlyDictionary<int, MissionRow> MissionParams { get; }
        public IReadOnlyDictionary<int, RewardRow> MissionRewardParams { get; }
        public IReadOnlyDictionary<int, RequirementRow> MissionRequirementsParams { get; }
        public IReadOnlyList<int> MissionIds { get; }
        public IReadOnlyList<int> RequirementIds { get; }
        public IReadOnlyDictionary<int, IReadOnlyList<int>> RequirementIdsByMission { get; }

        public MissionRow Mission(int missionId) => MissionParams.TryGetValue(missionId, out var row) ? row : Throw<MissionRow>(_missionTable, missionId);

        public RewardRow Reward(int missionId) => MissionRewardParams.TryGetValue(missionId, out var row) ? row : Throw<RewardRow>(_rewardTable, missionId);

        public RequirementRow Requirement(int requirementId) =>
            MissionRequirementsParams.TryGetValue(requirementId, out var row) ? row : Throw<RequirementRow>(_requirementTable, requirementId);

        /// <summary>
        /// Declared to return T so that it can stand as the other branch of the lookups'
        /// conditionals.
        /// </summary>
        private T Throw<T>(string table, int id) => throw new KeyNotFoundException($"{table}: id {id} is not offered at restaurant tier {_tier}.");

        // Dictionaries enumerate in insertion order while nothing is removed, which keeps the table's order.
        private static Dictionary<int, TRow> Keyed<TRow>(IEnumerable<TRow> rows, Func<TRow, int> key, string table)
        {
            // A repeated id stops the build instead of letting one row silently replace the other:
            // two rows with id 7 throw and name the table.
            var keyed = new Dictionary<int, TRow>();
            foreach (var row in rows)
                if (!keyed.TryAdd(key(row), row))
                    throw new InvalidDataException($"{table}: id {key(row)} is listed twice.");
            return keyed;
        }
    }
}
