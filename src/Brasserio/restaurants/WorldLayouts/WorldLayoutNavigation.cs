/*
 * Translates a layout's waypoints into a graph description whose links are pairs of list
 * positions. The first pass numbers the waypoints and the second resolves link names to those
 * numbers; it has to wait for the first, because a link may name a waypoint further down the list.
 */
using Brasserio.Features.Pathfinding;

namespace Brasserio.Features.WorldLayouts;

/// <summary>Turns a layout's waypoints, named links and points into the plain lists the waypoint graph is built from.</summary>
public static class WorldLayoutNavigation
{
    public static WaypointGraphDescription Describe(WorldLayout layout)
    {
        var indices = new Dictionary<string, int>();
        var waypoints = new List<WaypointDescription>(layout.Waypoints.Count);
        foreach (var waypoint in layout.Waypoints)
        {
            // A repeated id keeps its first index, the same waypoint that WorldLayout's own lookup
            // gives. The repeat is still added to the list, so positions match layout.Waypoints.
            indices.TryAdd(waypoint.Id, waypoints.Count);
            waypoints.Add(new WaypointDescription(waypoint.Id, waypoint.At)
            {
                AllowedActor = waypoint.Actor,
                AllowedMode = waypoint.Mode,
                Location = waypoint.Location,
                TableType = waypoint.TableType,
                InteractionPoint = waypoint.Point is { } point
                    ? new InteractionPointDescription(point.Interaction, point.Area,
                        point.Anchors.Select(a => new InteractionAnchor(a.At, a.Facing, a.SortingOrder.HasValue, a.SortingOrder ?? 0)).ToList())
                    { ResetSortingOnLeave = point.ResetSortingOnLeave }
                    : null,
            });
        }
        var links = new List<WaypointLinkDescription>();
        // If the list is A, B and B links to A, this adds the link (1, 0).
        for (var from = 0; from < layout.Waypoints.Count; from++)
            foreach (var target in layout.Waypoints[from].Links)
                links.Add(new WaypointLinkDescription(from, indices.TryGetValue(target, out var to)
                    ? to
                    : throw new InvalidDataException(
                        $"The layout of {layout.Restaurant} at {layout.Tier}: waypoint \"{layout.Waypoints[from].Id}\" links to the unknown \"{target}\"")));
        return new WaypointGraphDescription(waypoints, links);
    }
}
