using System.Numerics;
using Brasserio.Features.Restaurants;
using Brasserio.Features.WorldLayouts;

namespace Brasserio.Features.WorldMap;

/// <summary>A building of the world map: the place it stands for, its footprint and where the camera looks at it.</summary>
public sealed class MapBuilding
{
    public required MapLocation Location { get; init; }

    /// <summary>The restaurant of a restaurant's building; none for the other places.</summary>
    public RestaurantId? Restaurant { get; init; }

    public required WorldRect Footprint { get; init; }
    public required Vector2 Anchor { get; init; }
}
