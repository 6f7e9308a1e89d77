using Brasserio.Features.Rooms;
using R3;

namespace Brasserio.Features.Missions;

/// <summary>One requirement row of a mission, watched in the game; completed once, never taken back.</summary>
public interface IMissionRequirementProvider
{
    int RequirementId { get; }
    int MissionId { get; }
    ReadOnlyReactiveProperty<bool> IsCompleted { get; }

    /// <summary>May be outside <see cref="Rooms.AreaType"/> when the requirement concerns no area.</summary>
    AreaType AreaType { get; }

    bool IsAreaRelated { get; }
    MissionRequirementType MissionRequirementType { get; }
    int SubType { get; }
    int RequiredValue { get; }
}
