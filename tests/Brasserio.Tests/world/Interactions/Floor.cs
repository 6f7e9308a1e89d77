/*
 * Turns a list of kind, area and slot tuples into a waypoint mesh and offers both its waypoints
 * and a selection over it. Because both come from the same mesh, a point occupied through Model is
 * also taken for a resolver that searches Selection.
 */
using System.Numerics;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;
using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Tests.World.Interactions;

/// <summary>A restaurant floor of interaction points only, in the order given, found the way the game finds them.</summary>
public sealed class Floor
{
    public Floor(params (Interaction Kind, AreaType Area, int Slots)[] points)
    {
        // The index gives name and position, so index 2 becomes Point2 at (20, 0). Each slot
        // becomes one anchor.
        var mesh = new WaypointMeshFactory().Create(new WaypointGraphDescription(
            points.Select((p, i) => new WaypointDescription("Point" + i, new Vector2(10 * i, 0))
            {
                InteractionPoint = new InteractionPointDescription(p.Kind, p.Area,
                    Enumerable.Range(0, p.Slots).Select(_ => new InteractionAnchor(Vector2.Zero, FacingDirection.Down, false, 0)).ToList()),
            }).ToList(), []));
        Waypoints = mesh.GetWaypoints();
        Selection = new WaypointSelectionModel(mesh);
    }

    public IReadOnlyList<IWaypoint> Waypoints { get; }
    public WaypointSelectionModel Selection { get; }

    public DefaultInteractionModel Model(int index) => new(Waypoints[index]);
}
