using Brasserio.Features.GameItems;

namespace Brasserio.Features.Missions.Data;

/// <summary>The objectives on offer in the current restaurant and tier; an id the current tier does not hold is a missing key.</summary>
public interface IObjectiveData
{
    IReadOnlyList<int> GetObjectiveIds();

    /// <summary>The requirements of one objective, in table order.</summary>
    IReadOnlyList<int> GetRequirementIds(int missionId);

    /// <summary>How many of its requirements complete the objective; 0 asks for all of them.</summary>
    int GetRequiredAmount(int missionId);

    RewardItem GetRewardItem(int missionId);
    int GetSeasonPoints(int missionId);
}
