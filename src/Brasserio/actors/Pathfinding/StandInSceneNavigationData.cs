using System.Numerics;
using Brasserio.Features.Interactions;
using Brasserio.Features.Rooms;
using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.Pathfinding;

/// <summary>
/// Until the restaurant's floor comes from its layout: the instant cash character's two spots, in front of the
/// restaurant and inside it, and nothing else.
/// </summary>
public sealed class StandInSceneNavigationData : ISceneNavigationData
{
    public static readonly Vector2 OutsideSpot = new(200, 620);
    public static readonly Vector2 InsideSpot = new(640, 380);

    private readonly WaypointMesh _mesh;

    public StandInSceneNavigationData(WaypointMeshFactory factory) =>
        _mesh = factory.Create(new WaypointGraphDescription([Spot("InstantCashOutside", OutsideSpot), Spot("InstantCashInside", InsideSpot)], []));

    public IReadOnlyList<IWaypoint> GetWaypoints() => _mesh.GetWaypoints();

    private static WaypointDescription Spot(string name, Vector2 position) => new(name, position)
    {
        InteractionPoint = new InteractionPointDescription(Interaction.InstantCash, AreaType.Lobby,
            [new InteractionAnchor(position, FacingDirection.Down, false, 0)]),
    };
}
