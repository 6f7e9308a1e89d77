using Brasserio.Features.WorldLayouts;

namespace Brasserio.Features.WorldMap;

/// <summary>A building of the map that stands for something still to come.</summary>
public sealed class MapComingSoonBuilding
{
    public required MapComingSoonKind Kind { get; init; }
    public required WorldRect Footprint { get; init; }
}
