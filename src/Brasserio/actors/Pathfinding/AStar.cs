/*
 * Finds a route between two waypoints for one agent, asking the cache first and offering it what a
 * search finds. FindPath seeds the start's record and Search recurses through the links:
 * ProcessNode gathers a waypoint's candidates, SortByEstimate orders them, and CompilePath follows
 * the parents back from the end. The records, the candidate lists and the current end and agent
 * are fields shared by these steps, so an instance can run only one search at a time.
 */
using System.Numerics;
using System.Text;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Pathfinding;

/// <summary>
/// A depth-first, best-first search over squared distances: it follows the most promising link first and backs
/// up only when a whole branch fails, so it returns the first route found, not necessarily the cheapest. A
/// waypoint is closed for the rest of the search once entered. Found routes go to the cache; failed searches do
/// not, so the next request for the same trip searches again.
/// </summary>
public sealed class AStar : IPathfindingAlgorithm
{
    private readonly ILogger _logger;
    private readonly IPathfindingCache _pathfindingCache;

    // Reused from search to search so a search allocates nothing but the path it returns.
    private readonly Dictionary<IWaypoint, NodeData> _records = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// One list per recursion depth, since a caller is still walking its own list while deeper
    /// calls fill theirs.
    /// </summary>
    private readonly List<List<Candidate>> _candidatesByDepth = new();
    private IWaypoint _end = null!;
    private INavAgent _navAgent = null!;

    public AStar(ILogger logger, IPathfindingCache pathfindingCache)
    {
        _logger = logger;
        _pathfindingCache = pathfindingCache;
    }

    public bool TryFindPath(IWaypoint start, IWaypoint end, INavAgent navAgent, out IReadOnlyList<IWaypoint> path)
    {
        if (_pathfindingCache.TryRetrieve(start, end, navAgent, out path)) return true;
        if (!FindPath(start, end, navAgent, out path)) return false;
        // The path is returned even when the cache declines to keep it.
        _pathfindingCache.Add(navAgent, path);
        return true;
    }

    private bool FindPath(IWaypoint start, IWaypoint end, INavAgent navAgent, out IReadOnlyList<IWaypoint> path)
    {
        _end = end;
        _navAgent = navAgent;
        try
        {
            // The start has no parent, and that null is what ends the walk in CompilePath.
            _records[start] = new NodeData(null, 0, Vector2.DistanceSquared(start.Position, end.Position));
            if (!Search(start, 0))
            {
                path = [];
                return false;
            }
            path = CompilePath();
            return true;
        }
        finally
        {
            // Runs on success, failure and exception alike, after CompilePath has read the
            // records. Closed marks left behind would shut those waypoints to the next search.
            _records.Clear();
            _end = null!;
            _navAgent = null!;
        }
    }

    private bool Search(IWaypoint node, int depth)
    {
        var record = _records[node];
        record.Closed = true;
        // NodeData is a struct, so the closed mark was set on a copy and has to be written back.
        _records[node] = record;
        // When start and end are the same waypoint the search ends here at depth 0, and the path
        // holds that one waypoint.
        if (ReferenceEquals(node, _end)) return true;

        var candidates = CandidatesAt(depth);
        ProcessNode(node, record, candidates);
        // Recorded before the first candidate is entered, so deeper calls compare their own
        // distances with these.
        foreach (var candidate in candidates) _records[candidate.Waypoint] = candidate.Record;
        SortByEstimate(candidates);
        for (var i = 0; i < candidates.Count; i++)
            if (Search(candidates[i].Waypoint, depth + 1)) return true;
        return false;
    }

    private void ProcessNode(IWaypoint node, NodeData record, List<Candidate> candidates)
    {
        var links = node.Connections;
        for (var i = 0; i < links.Count; i++)
        {
            var next = links[i];
            if (!next.IsTraversable(_navAgent)) continue;
            var known = _records.TryGetValue(next, out var existing);
            if (known && existing.Closed) continue;
            // Only open, traversable links reach this test; a repeat among the others has been
            // skipped above.
            if (IsListedBefore(links, i)) ReportDuplicate(node, next);
            // Squared lengths are summed, which favours many short links: two steps of 5 cost 25 +
            // 25 = 50, while one step of 10 costs 100.
            var candidate = new NodeData(node, record.DistanceFromStart + Vector2.DistanceSquared(node.Position, next.Position),
                Vector2.DistanceSquared(next.Position, _end.Position));
            // On a tie the newer record wins, and with it its parent.
            if (!known || existing.DistanceFromStart >= candidate.DistanceFromStart)
                candidates.Add(new Candidate(next, candidate));
        }
    }

    private static bool IsListedBefore(IReadOnlyList<IWaypoint> links, int index)
    {
        for (var j = 0; j < index; j++)
            if (ReferenceEquals(links[j], links[index])) return true;
        return false;
    }

    /// <summary>
    /// Logs the ids recorded so far along with the offending link, then throws, so the whole search
    /// is abandoned and the exception reaches the caller of TryFindPath.
    /// </summary>
    private void ReportDuplicate(IWaypoint node, IWaypoint duplicate)
    {
        var text = new StringBuilder()
            .Append("[AStar] Duplicate waypoint detected!\n")
            .Append("CONTAINING WP: ").Append(node.Id).Append('\n')
            .Append("DUPLICATE WP: ").Append(duplicate.Id).Append('\n')
            .Append("TARGET WP: ").Append(_end.Id).Append('\n')
            .Append("DATA:");
        foreach (var waypoint in _records.Keys) text.Append('\n').Append(waypoint.Id);
        _logger.Error(text.ToString());
        throw new ArgumentException($"An item with the same key has already been added. Key: {duplicate.Id}");
    }

    /// <summary>Insertion sort: stable, so equal estimates keep the authored link order, and free of allocations.</summary>
    private static void SortByEstimate(List<Candidate> candidates)
    {
        // Estimates 30, 10, 20 become 10, 30, 20 after the first pass and 10, 20, 30 after the
        // second.
        for (var i = 1; i < candidates.Count; i++)
        {
            var item = candidates[i];
            var j = i - 1;
            while (j >= 0 && candidates[j].Record.EstimatedDistance > item.Record.EstimatedDistance)
            {
                candidates[j + 1] = candidates[j];
                j--;
            }
            candidates[j + 1] = item;
        }
    }

    /// <summary>
    /// Siblings at one depth share a list, which works because the earlier sibling's search has
    /// returned before the next one clears it.
    /// </summary>
    private List<Candidate> CandidatesAt(int depth)
    {
        while (_candidatesByDepth.Count <= depth) _candidatesByDepth.Add(new List<Candidate>());
        var list = _candidatesByDepth[depth];
        list.Clear();
        return list;
    }

    /// <summary>
    /// Walks the parents twice, first to size the array and then to fill it from the back. For a
    /// route of three waypoints the end lands at index 2 and the start at index 0.
    /// </summary>
    private IReadOnlyList<IWaypoint> CompilePath()
    {
        var count = 0;
        for (IWaypoint? step = _end; step is not null; step = _records[step].Parent) count++;
        var path = new IWaypoint[count];
        for (IWaypoint? step = _end; step is not null; step = _records[step].Parent) path[--count] = step;
        return path;
    }

    private struct NodeData(IWaypoint? parent, float distanceFromStart, float straightDistanceToGoal)
    {
        public readonly IWaypoint? Parent = parent;
        public readonly float DistanceFromStart = distanceFromStart;
        public readonly float StraightDistanceToGoal = straightDistanceToGoal;
        public bool Closed;

        public readonly float EstimatedDistance => DistanceFromStart + StraightDistanceToGoal;
    }

    private readonly record struct Candidate(IWaypoint Waypoint, NodeData Record);
}
