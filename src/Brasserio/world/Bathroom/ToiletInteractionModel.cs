using Brasserio.Features.Components;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;

namespace Brasserio.Features.Bathroom;

/// <summary>One toilet, opened by its stall component; one guest at a time, for the bathroom's time as it is when asked.</summary>
public sealed class ToiletInteractionModel(IWaypoint waypoint, IUpgradeableComponentProvider stall, IBathroomProvider bathroom)
    : AbstractInteractionModel(waypoint), ITimedInteraction
{
    public override bool IsAvailable => stall.IsUnlocked.CurrentValue && !InteractionPoint.IsOccupied;

    public double DurationSeconds => bathroom.DurationSeconds.CurrentValue;
}
