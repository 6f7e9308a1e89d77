namespace Brasserio.Features.Pathfinding;

/// <summary>Routes already found, so each trip is searched once per kind of actor.</summary>
public interface IPathfindingCache
{
    /// <summary>Keeps the path for agents equivalent to this one; an empty path is ignored.</summary>
    void Add(INavAgent navAgent, IReadOnlyList<IWaypoint> path);

    bool TryRetrieve(IWaypoint start, IWaypoint end, INavAgent navAgent, out IReadOnlyList<IWaypoint> path);
}
