using R3;

namespace Brasserio.Features.Missions;

/// <summary>The at most three missions on offer, by ascending id, and the one to claim next.</summary>
public interface IMissionSelectionProvider
{
    ReadOnlyReactiveProperty<bool> HasCompletedAllMissions { get; }
    ReadOnlyReactiveProperty<bool> HasClaimedAllMissions { get; }

    /// <summary>In the order they were added; a new list on every change.</summary>
    ReadOnlyReactiveProperty<IReadOnlyList<IMissionModifier>> ActiveMissions { get; }

    /// <summary>The first active mission that is complete and not claimed; null when there is none.</summary>
    ReadOnlyReactiveProperty<IMissionModifier?> CurrentUnclaimedMission { get; }

    /// <summary>A claim made room and a mission moved up.</summary>
    Observable<Unit> OnNewMissionAdded { get; }

    /// <summary>A mission waits to be claimed, a frame after it became current or a panel closed: its pop-up queues itself.</summary>
    Observable<Unit> OnMissionToClaim { get; }

    bool TryGetActiveMission(int index, out IMissionModifier? mission);
}
