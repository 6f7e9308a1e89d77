namespace Brasserio.Features.Pathfinding;

public interface IPathfindingAlgorithm
{
    /// <summary>A walkable route for the agent, start first and end last; false when there is none.</summary>
    bool TryFindPath(IWaypoint start, IWaypoint end, INavAgent navAgent, out IReadOnlyList<IWaypoint> path);
}
