using R3;

namespace Brasserio.Features.Missions;

public interface IStarMissionSelectionProvider
{
    /// <summary>The first star mission, in collection order, that is complete and not claimed; null when there is none.</summary>
    ReadOnlyReactiveProperty<IMissionModifier?> CurrentUnclaimedMission { get; }

    /// <summary>A star mission waits to be claimed, a frame after it became the first: its pop-up queues itself.</summary>
    Observable<Unit> OnMissionToClaim { get; }
}
