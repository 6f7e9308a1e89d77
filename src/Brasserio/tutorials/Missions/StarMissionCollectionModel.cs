using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.Stars.Data;

namespace Brasserio.Features.Missions;

/// <summary>The restaurant's star missions of its tier, built like its missions from the star mission tables.</summary>
public sealed class StarMissionCollectionModel(IStarMissionCollectionPersistence persistence, IStarMissionData data,
    IStarMissionRequirementData requirementData, MissionModel.Factory missions) : IStarMissionCollectionProvider
{
    public IReadOnlyList<IMissionModifier> Missions { get; } =
        MissionCollectionModel.Offered(persistence, data).Select(record => missions.Create(record, data, requirementData)).ToArray();
}
