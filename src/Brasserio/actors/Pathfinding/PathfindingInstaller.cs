using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Pathfinding.Installation;

/// <summary>The waypoint graph's services of the game scope; the world's layout gives the graph itself.</summary>
public sealed class PathfindingInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<WaypointSelectionModel>().As<IWaypointSelectionProvider>();
        bind.Single<PathfindingCache>().As<IPathfindingCache>().As<IDebugPathfindingCache>();
        bind.Single<AStar>().As<IPathfindingAlgorithm>();
        bind.Single<WaypointMeshFactory>();
    }
}
