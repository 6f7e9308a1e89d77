namespace Brasserio.Features.WorldMap;

/// <summary>What a building still to come will be: a restaurant, or another feature.</summary>
public enum MapComingSoonKind
{
    Restaurant = 0,
    Feature = 1,
}
