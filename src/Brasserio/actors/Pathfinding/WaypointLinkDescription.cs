namespace Brasserio.Features.Pathfinding;

/// <summary>A directed link from the waypoint at index <see cref="From"/> to the one at <see cref="To"/>.</summary>
public readonly record struct WaypointLinkDescription(int From, int To);
