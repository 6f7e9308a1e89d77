using System.Numerics;

namespace Brasserio.Features.WorldLayouts;

/// <summary>Where one component of a room or table stands: in world units for a room, from the table's centre for a table.</summary>
public sealed class LayoutComponentSpot
{
    public required int Id { get; init; }
    public required Vector2 At { get; init; }
}
