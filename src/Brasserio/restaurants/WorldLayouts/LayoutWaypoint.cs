using System.Numerics;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Tables;

namespace Brasserio.Features.WorldLayouts;

/// <summary>
/// A node of the waypoint graph. Links are directed, as written: a way back is a link on the other waypoint. A
/// waypoint given an actor type or a locomotion mode lets only those actors enter it.
/// </summary>
public sealed class LayoutWaypoint
{
    public required string Id { get; init; }
    public required Vector2 At { get; init; }
    public IReadOnlyList<string> Links { get; init; } = [];
    public ActorType? Actor { get; init; }
    public LocomotionMode? Mode { get; init; }
    public WorldLocation? Location { get; init; }
    public TableType? TableType { get; init; }
    public LayoutInteractionPoint? Point { get; init; }

    public bool IsTraversable(ActorType actor, LocomotionMode mode) =>
        (Actor == null || Actor == actor) && (Mode == null || Mode == mode);
}
