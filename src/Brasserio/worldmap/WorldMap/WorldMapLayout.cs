using Brasserio.Features.WorldLayouts;

namespace Brasserio.Features.WorldMap;

/// <summary>
/// The world map as the data pack describes it, in the restaurant layouts' units and forms: the camera's box and zooms
/// in the Map context, the landscape's shapes, one building per restaurant and per place of the map, and the buildings
/// of what is still to come.
/// </summary>
public sealed class WorldMapLayout
{
    public const string File = "layouts/map/WorldMap.json";

    public required LayoutCamera Camera { get; init; }
    public IReadOnlyList<WorldRect> Meadows { get; init; } = [];
    public IReadOnlyList<WorldRect> Water { get; init; } = [];
    public IReadOnlyList<WorldSegment> Roads { get; init; } = [];
    public IReadOnlyList<System.Numerics.Vector2> Trees { get; init; } = [];
    public required IReadOnlyList<MapBuilding> Buildings { get; init; }

    /// <summary>The buildings of what is still to come: restaurants and features.</summary>
    public IReadOnlyList<MapComingSoonBuilding> ComingSoon { get; init; } = [];

    public MapBuilding Building(MapLocation location, Restaurants.RestaurantId? restaurant = null) =>
        Buildings.FirstOrDefault(b => b.Location == location && b.Restaurant == restaurant)
        ?? throw new KeyNotFoundException($"The world map has no building of {location}{(restaurant is { } r ? " " + r : "")}.");
}
