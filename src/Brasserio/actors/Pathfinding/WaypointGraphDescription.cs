namespace Brasserio.Features.Pathfinding;

/// <summary>A layout's walking graph as plain lists: the waypoints in scene order and the links between them.</summary>
public sealed record WaypointGraphDescription(IReadOnlyList<WaypointDescription> Waypoints, IReadOnlyList<WaypointLinkDescription> Links);
