using System.Numerics;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.WorldLayouts;

/// <summary>
/// One area of the world: the floors it covers (the first is its main room), its walls, doorways, the point the camera
/// focuses on and the spot of each of its components.
/// </summary>
public sealed class LayoutArea
{
    public required AreaType Area { get; init; }
    public required IReadOnlyList<WorldRect> Floors { get; init; }
    public IReadOnlyList<WorldSegment> Walls { get; init; } = [];
    public IReadOnlyList<WorldSegment> Doors { get; init; } = [];
    public required Vector2 Focus { get; init; }
    public IReadOnlyList<LayoutComponentSpot> Components { get; init; } = [];

    public LayoutComponentSpot? Component(int id) => Components.FirstOrDefault(c => c.Id == id);
}
