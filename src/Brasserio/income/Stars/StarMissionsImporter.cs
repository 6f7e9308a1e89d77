using Brasserio.Features.GameItems.Data;
using Brasserio.Features.Missions.Data;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Stars.Data;

/// <summary>
/// The star missions, one set for the whole game: a restaurant offers the missions of its tier and of every tier
/// below, so each tier has its own view of the three tables. Star missions carry no season points.
/// </summary>
public sealed class StarMissionsImporter : AbstractObjectiveImporter, IStarMissionData, IStarMissionRequirementData
{
    private readonly Dictionary<RestaurantTier, DataAdapter> _dataAdapters = new(EnumEquality<RestaurantTier>.Instance);
    private readonly int[] _missionIds;

    public StarMissionsImporter(StarMissionsEntity missions, StarMissionRewardsEntity rewards, StarMissionRequirementsEntity requirements,
        IGameItemData gameItemData) : base(gameItemData)
    {
        _missionIds = missions.Params.Select(m => m.MissionId).ToArray();
        foreach (var tier in Enum.GetValues<RestaurantTier>())
        {
            _dataAdapters.Add(tier, new DataAdapter(tier,
                (nameof(StarMissionsEntity), missions.Params.Select(m => new MissionRow(m.MissionId, m.RequiredAmount, m.Tier))),
                (nameof(StarMissionRewardsEntity), rewards.Params.Select(r => new RewardRow(r.MissionId, r.GameItemId, r.Amount, 0))),
                (nameof(StarMissionRequirementsEntity), requirements.Params.Select(r =>
                    new RequirementRow(r.RequirementId, r.MissionId, r.RequirementType, r.AreaType, r.SubType, r.RequiredValue)))));
        }
    }

    public int[] MissionIds => _missionIds.ToArray();

    protected override DataAdapter Current => _dataAdapters[CurrentRestaurantTier];
}
