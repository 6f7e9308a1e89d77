using Brasserio.Features.Rooms;

namespace Brasserio.Features.Missions.Data;

/// <summary>The requirement rows of the objectives on offer, by requirement id.</summary>
public interface IObjectiveRequirementData
{
    IReadOnlyList<int> GetRequirementIds();
    int GetMissionId(int requirementId);
    MissionRequirementType GetMissionRequirementType(int requirementId);

    /// <summary>May be outside <see cref="AreaType"/> when the requirement concerns no area.</summary>
    AreaType GetAreaType(int requirementId);

    bool GetIsAreaRelated(int requirementId);
    int GetSubType(int requirementId);
    int GetRequiredValue(int requirementId);
}
