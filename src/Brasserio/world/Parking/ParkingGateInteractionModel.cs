using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;

namespace Brasserio.Features.Parking;

/// <summary>The barrier's place: a car waits the parking's time as it is when asked, so a barrier upgrade counts from the next car.</summary>
public sealed class ParkingGateInteractionModel(IWaypoint waypoint, IParkingProvider parking) : AbstractInteractionModel(waypoint), ITimedInteraction
{
    public double DurationSeconds => parking.DurationSeconds.CurrentValue;
}
