namespace Brasserio.Features.WorldMap;

public static class MapLocationExtensions
{
    /// <summary>A restaurant's place exists once per restaurant; every other place once on the map.</summary>
    public static bool IsRestaurantSpecific(this MapLocation location) => location == MapLocation.Restaurant;
}
