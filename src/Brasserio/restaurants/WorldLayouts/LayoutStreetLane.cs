using System.Numerics;

namespace Brasserio.Features.WorldLayouts;

/// <summary>A street lane the decorative cars drive along, from its start to its end.</summary>
public sealed class LayoutStreetLane
{
    public required Vector2 Start { get; init; }
    public required Vector2 End { get; init; }
    public required DecorativeCarsDirection Direction { get; init; }
    public int SortingOrder { get; init; }
    public bool Enabled { get; init; } = true;
}
