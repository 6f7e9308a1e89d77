namespace Brasserio.Features.Pathfinding;

/// <summary>One cached route and the agent it was found for.</summary>
public sealed class PathfindingCacheItem
{
    public PathfindingCacheItem(INavAgent navAgent, IReadOnlyList<IWaypoint> path)
    {
        NavAgent = navAgent;
        Path = path;
    }

    public INavAgent NavAgent { get; }
    public IReadOnlyList<IWaypoint> Path { get; }
    public IWaypoint Start => Path[0];
    public IWaypoint End => Path[^1];

    /// <summary>Found, by an equivalent agent, to cross a waypoint closed to it; removed at the next lookup.</summary>
    public bool IsStale { get; set; }
}
