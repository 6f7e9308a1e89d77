using System.Runtime.CompilerServices;
using Brasserio.Features.ActorBehaviour;

namespace Brasserio.Features.Pathfinding;

/// <summary>
/// Routes by start, end and the kind of agent that found them (actor type and locomotion mode, read when the route
/// is kept), so a lookup is one hash probe however many routes are kept. A route its agent cannot walk is not kept.
/// </summary>
public sealed class PathfindingCache : IPathfindingCache, IDebugPathfindingCache
{
    private readonly Dictionary<Key, IReadOnlyList<IWaypoint>> _paths = new();

    public int Count => _paths.Count;

    public void Add(INavAgent navAgent, IReadOnlyList<IWaypoint> path)
    {
        if (path is null || path.Count == 0 || CrossesClosedWaypoint(path, navAgent)) return;
        _paths[new Key(path[0], path[^1], navAgent.ActorType, navAgent.LocomotionMode)] = path;
    }

    public bool TryRetrieve(IWaypoint start, IWaypoint end, INavAgent navAgent, out IReadOnlyList<IWaypoint> path)
    {
        if (_paths.TryGetValue(new Key(start, end, navAgent.ActorType, navAgent.LocomotionMode), out var found))
        {
            path = found;
            return true;
        }
        path = [];
        return false;
    }

    public void ClearCache() => _paths.Clear();

    private static bool CrossesClosedWaypoint(IReadOnlyList<IWaypoint> path, INavAgent navAgent)
    {
        for (var i = 0; i < path.Count; i++)
            if (!path[i].IsTraversable(navAgent)) return true;
        return false;
    }

    // Waypoints are the mesh's own objects: they compare by reference.
    private readonly record struct Key(IWaypoint Start, IWaypoint End, ActorType Actor, LocomotionMode Mode)
    {
        public bool Equals(Key other) =>
            ReferenceEquals(Start, other.Start) && ReferenceEquals(End, other.End) && Actor == other.Actor && Mode == other.Mode;

        public override int GetHashCode() =>
            HashCode.Combine(RuntimeHelpers.GetHashCode(Start), RuntimeHelpers.GetHashCode(End), Actor, Mode);
    }
}
