using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.Stars.Data;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Missions;

/// <summary>The restaurant's star missions of its tier, built like its missions from the star mission tables.</summary>
public sealed class StarMissionCollectionModel(IStarMissionCollectionPersistence persistence, IStarMissionData data,
    IStarMissionRequirementData requirementData, MissionModel.Factory missions, ILogger logger) : IStarMissionCollectionProvider
{
    public IReadOnlyList<IMissionModifier> Missions { get; } = MissionCollectionModel.Build(persistence, data, requirementData, missions, logger);
}
