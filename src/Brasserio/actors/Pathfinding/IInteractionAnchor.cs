using System.Numerics;
using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.Pathfinding;

/// <summary>Where one person of an actor stands at an interaction point, and which way they face.</summary>
public interface IInteractionAnchor
{
    Vector2 Anchor { get; }
    FacingDirection FacingDirection { get; }
    bool SetSortingOrder { get; }
    int SortingOrder { get; }
}
