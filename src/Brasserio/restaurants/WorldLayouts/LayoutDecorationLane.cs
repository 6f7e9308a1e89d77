using System.Numerics;

namespace Brasserio.Features.WorldLayouts;

/// <summary>A lane a movable decoration travels along.</summary>
public sealed class LayoutDecorationLane
{
    public required Vector2 Start { get; init; }
    public required Vector2 End { get; init; }
    public int SortingOrder { get; init; }
}
