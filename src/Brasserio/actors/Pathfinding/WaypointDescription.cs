using System.Numerics;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.Tables;

namespace Brasserio.Features.Pathfinding;

/// <summary>
/// One waypoint as a layout states it. A set <see cref="AllowedActor"/> or <see cref="AllowedMode"/> closes the
/// waypoint to every other actor type or locomotion mode.
/// </summary>
public sealed record WaypointDescription(string Name, Vector2 Position)
{
    public ActorType? AllowedActor { get; init; }
    public LocomotionMode? AllowedMode { get; init; }
    public WorldLocation? Location { get; init; }
    public TableType? TableType { get; init; }
    public InteractionPointDescription? InteractionPoint { get; init; }
}
