using System.Numerics;
using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.WorldLayouts;

/// <summary>Where one person stands or sits at an interaction point, and which way they face; a sorting order where the place needs its own.</summary>
public sealed class LayoutAnchor
{
    public required Vector2 At { get; init; }
    public required FacingDirection Facing { get; init; }
    public int? SortingOrder { get; init; }
}
