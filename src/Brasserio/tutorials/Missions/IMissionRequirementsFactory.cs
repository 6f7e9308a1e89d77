using Brasserio.Features.Missions.Data;

namespace Brasserio.Features.Missions;

public interface IMissionRequirementsFactory
{
    /// <summary>The watchers of one mission, one per requirement row, in the rows' order.</summary>
    IReadOnlyList<IMissionRequirementModifier> CreateRequirements(int objectiveId, IObjectiveData objectiveData, IObjectiveRequirementData objectiveRequirementData);
}
