using System.Numerics;

namespace Brasserio.Features.Pathfinding;

/// <summary>A node of the restaurant's directed walking graph.</summary>
public interface IWaypoint
{
    string Id { get; }
    Vector2 Position { get; }

    /// <summary>The waypoints this one leads to, in authored order.</summary>
    IReadOnlyList<IWaypoint> Connections { get; }

    IWorldLocation? WorldLocation { get; }
    IInteractionPoint? InteractionPoint { get; }
    ITableType? TableType { get; }

    bool IsTraversable(INavAgent navAgent);
}
