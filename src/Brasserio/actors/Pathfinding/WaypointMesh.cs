namespace Brasserio.Features.Pathfinding;

/// <summary>The waypoints of one layout, linked as it describes them.</summary>
public sealed class WaypointMesh : ISceneNavigationData
{
    private readonly IReadOnlyList<IWaypoint> _waypoints;

    public WaypointMesh(IReadOnlyList<IWaypoint> waypoints) => _waypoints = waypoints;

    public IReadOnlyList<IWaypoint> GetWaypoints() => _waypoints;
}
