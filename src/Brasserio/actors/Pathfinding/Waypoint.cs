/*
 * Holds one node of the walking graph: its id, position, optional markers and outgoing links.
 * WaypointMeshFactory builds the nodes first and links them through AddConnection afterwards, so
 * Connections stays empty until that second pass.
 */
using System.Numerics;
using Brasserio.Features.ActorBehaviour;

namespace Brasserio.Features.Pathfinding;

/// <summary>
/// One waypoint of a layout. Links are directed as authored: a way back must be authored on the other waypoint.
/// </summary>
public sealed class Waypoint : IWaypoint
{
    private readonly List<Waypoint> _connections = new();
    /// <summary>
    /// The flag is kept apart from the value because GetValueOrDefault turns an unset restriction
    /// into the enum's zero value, which alone would look like a real restriction.
    /// </summary>
    private readonly bool _restrictByActor;
    private readonly ActorType _allowedActor;
    private readonly bool _restrictTraversal;
    private readonly LocomotionMode _allowedMode;

    public Waypoint(WaypointDescription description, string generatedId, IInteractionPoint? interactionPoint)
    {
        Id = description.Name + "_" + generatedId;
        Position = description.Position;
        _restrictByActor = description.AllowedActor.HasValue;
        _allowedActor = description.AllowedActor.GetValueOrDefault();
        _restrictTraversal = description.AllowedMode.HasValue;
        _allowedMode = description.AllowedMode.GetValueOrDefault();
        WorldLocation = description.Location is { } location ? new WorldLocationMarker(location) : null;
        TableType = description.TableType is { } tableType ? new TableTypeMarker(tableType) : null;
        InteractionPoint = interactionPoint;
    }

    public string Id { get; }
    public Vector2 Position { get; }
    public IReadOnlyList<IWaypoint> Connections => _connections;
    public IWorldLocation? WorldLocation { get; }
    public IInteractionPoint? InteractionPoint { get; }
    public ITableType? TableType { get; }

    /// <summary>
    /// Both restrictions must let the agent pass, and an unset one passes everyone. With only an
    /// allowed mode set, the actor type is ignored and the mode alone decides.
    /// </summary>
    public bool IsTraversable(INavAgent navAgent) =>
        (!_restrictByActor || navAgent.ActorType == _allowedActor)
        && (!_restrictTraversal || navAgent.LocomotionMode == _allowedMode);

    internal void AddConnection(Waypoint waypoint) => _connections.Add(waypoint);

    public override string ToString() => Id;
}
