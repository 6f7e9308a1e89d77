namespace Brasserio.Features.WorldMap;

/// <summary>A place on the world map the camera can be sent to.</summary>
public enum MapLocation
{
    Restaurant = 0,
    Shop = 1,
    CollectibleCards = 2,
    ComponentBoosts = 3,
    ChainRestaurant = 4,
    Managers = 5,
}
