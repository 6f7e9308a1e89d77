using Brasserio.Features.Components;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;

namespace Brasserio.Features.Entertainment;

/// <summary>One guest's place in an entertainment room, opened by its component; one token at a time, for the room's time as it is when asked.</summary>
public sealed class EntertainmentInteractionModel(IWaypoint waypoint, IUpgradeableComponentProvider component, IEntertainmentRoomProvider room)
    : AbstractInteractionModel(waypoint), IUnlockableInteractionProvider, ITimedInteraction
{
    public bool IsUnlocked => component.IsUnlocked.CurrentValue;

    public override bool IsAvailable => IsUnlocked && !InteractionPoint.IsOccupied;

    public double DurationSeconds => room.DurationSeconds.CurrentValue;
}
