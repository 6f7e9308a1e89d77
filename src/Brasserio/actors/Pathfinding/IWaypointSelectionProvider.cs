using Brasserio.Features.Interactions;

namespace Brasserio.Features.Pathfinding;

/// <summary>Finds the restaurant's waypoints by the place they mark or the interaction they carry.</summary>
public interface IWaypointSelectionProvider
{
    /// <summary>The first waypoint in scene order marked with the location whose point is free; null when none is.</summary>
    IWaypoint? FindFreeWaypoint(WorldLocation location);

    /// <summary>The waypoints with an interaction point of that kind, in scene order; callers must not change the list.</summary>
    IReadOnlyList<IWaypoint> GetAll(Interaction interaction);

    /// <summary>A waypoint without an interaction point is never occupied.</summary>
    bool IsOccupied(IWaypoint waypoint);
}
