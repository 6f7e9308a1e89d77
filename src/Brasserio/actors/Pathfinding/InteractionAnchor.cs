/*
 * Holds one standing place with its facing and sorting values, set once in the constructor and
 * returned unchanged.
 */
using System.Numerics;
using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.Pathfinding;

public sealed class InteractionAnchor(Vector2 anchor, FacingDirection facingDirection, bool setSortingOrder, int sortingOrder)
    : IInteractionAnchor
{
    public Vector2 Anchor { get; } = anchor;
    public FacingDirection FacingDirection { get; } = facingDirection;
    public bool SetSortingOrder { get; } = setSortingOrder;
    public int SortingOrder { get; } = sortingOrder;
}
