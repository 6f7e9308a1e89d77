using Brasserio.Features.Missions.Data;

namespace Brasserio.Features.Stars.Data;

public interface IStarMissionData : IObjectiveData
{
    /// <summary>Every star mission of every tier, in table order: each restaurant record keeps one objective per id.</summary>
    int[] MissionIds { get; }
}
