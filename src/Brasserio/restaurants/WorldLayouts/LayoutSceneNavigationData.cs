using Brasserio.Features.Pathfinding;

namespace Brasserio.Features.WorldLayouts;

/// <summary>The current restaurant's waypoint graph, built once from its layout.</summary>
public sealed class LayoutSceneNavigationData : ISceneNavigationData
{
    private readonly WaypointMesh _mesh;

    public LayoutSceneNavigationData(WorldLayout layout, WaypointMeshFactory factory) =>
        _mesh = factory.Create(WorldLayoutNavigation.Describe(layout));

    public IReadOnlyList<IWaypoint> GetWaypoints() => _mesh.GetWaypoints();
}
