namespace Brasserio.Features.Pathfinding;

/// <summary>
/// Routes in the order they were found. An entry is checked against an asking agent only when that agent is
/// equivalent to the one it was found for (both read now): a route that crosses a waypoint closed to the asker
/// is marked stale and dropped at the start of the next lookup.
/// </summary>
public sealed class PathfindingCache : IPathfindingCache, IDebugPathfindingCache
{
    private readonly List<PathfindingCacheItem> _cachedPaths = new();

    public int Count => _cachedPaths.Count;

    public void Add(INavAgent navAgent, IReadOnlyList<IWaypoint> path)
    {
        if (path is null || path.Count == 0) return;
        _cachedPaths.Add(new PathfindingCacheItem(navAgent, path));
    }

    public bool TryRetrieve(IWaypoint start, IWaypoint end, INavAgent navAgent, out IReadOnlyList<IWaypoint> path)
    {
        _cachedPaths.RemoveAll(static item => item.IsStale);
        foreach (var item in _cachedPaths)
        {
            if (!navAgent.IsEquivalent(item.NavAgent)) continue;
            item.IsStale = CrossesClosedWaypoint(item.Path, navAgent);
            if (item.IsStale || !ReferenceEquals(item.Start, start) || !ReferenceEquals(item.End, end)) continue;
            path = item.Path;
            return true;
        }
        path = [];
        return false;
    }

    public void ClearCache() => _cachedPaths.Clear();

    private static bool CrossesClosedWaypoint(IReadOnlyList<IWaypoint> path, INavAgent navAgent)
    {
        for (var i = 0; i < path.Count; i++)
            if (!path[i].IsTraversable(navAgent)) return true;
        return false;
    }
}
