using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.Pathfinding;

/// <summary>
/// Builds a layout's waypoints. It owns the game scope's "WP" id generator, so waypoint ids count from 0 per game
/// scope in the order waypoints are built.
/// </summary>
public sealed class WaypointMeshFactory
{
    public const string IdBase = "WP";

    private readonly IdGenerator _idGenerator = new(IdBase);

    public WaypointMesh Create(WaypointGraphDescription description)
    {
        var waypoints = new Waypoint[description.Waypoints.Count];
        for (var i = 0; i < waypoints.Length; i++)
        {
            var node = description.Waypoints[i];
            waypoints[i] = new Waypoint(node, _idGenerator.Generate(), CreateInteractionPoint(node.InteractionPoint));
        }
        foreach (var link in description.Links)
        {
            if ((uint)link.From >= (uint)waypoints.Length || (uint)link.To >= (uint)waypoints.Length)
                throw new ArgumentException(
                    $"A waypoint link from {link.From} to {link.To} names a waypoint outside the {waypoints.Length} of the layout",
                    nameof(description));
            waypoints[link.From].AddConnection(waypoints[link.To]);
        }
        return new WaypointMesh(waypoints);
    }

    private static InteractionPoint? CreateInteractionPoint(InteractionPointDescription? point) =>
        point is null ? null : new InteractionPoint(point.Interaction, point.Area, point.ResetSortingOnLeave, point.Anchors);
}
