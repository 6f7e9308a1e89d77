/*
 * Stores the map's anchors as they are registered and answers lookups from them, so registration
 * has to come before the first GetAnchor for a place. Places that exist once and places of a
 * restaurant are kept apart, and a lookup does not fall back from one store to the other, except
 * for chain restaurants.
 */
using System.Numerics;
using Brasserio.Features.Restaurants;

namespace Brasserio.Features.WorldMap;

/// <summary>The map's anchors: the places that exist once, and each restaurant's own.</summary>
public sealed class MapLocationMediator : IMapLocationRegistrar, IMapLocationResolver
{
    private readonly Dictionary<MapLocation, Vector3> _global = new(EnumEquality<MapLocation>.Instance);
    /// <summary>
    /// Every restaurant gets an empty inner dictionary up front, so only the place can be missing,
    /// not the restaurant.
    /// </summary>
    private readonly Dictionary<RestaurantId, Dictionary<MapLocation, Vector3>> _restaurants =
        Enum.GetValues<RestaurantId>().ToDictionary(id => id, _ => new Dictionary<MapLocation, Vector3>(EnumEquality<MapLocation>.Instance));

    public void RegisterAnchor(MapLocation location, Vector3 anchor)
    {
        if (!_global.TryAdd(location, anchor)) throw new ArgumentException($"The map's {location} is registered twice.");
    }

    public void RegisterAnchor(MapLocation location, Vector3 anchor, RestaurantId restaurant)
    {
        if (!_restaurants[restaurant].TryAdd(location, anchor)) throw new ArgumentException($"The map's {location} of {restaurant} is registered twice.");
    }

    public Vector3 GetAnchor(MapLocation location) =>
        _global.TryGetValue(location, out var anchor) ? anchor : throw new KeyNotFoundException($"The map has no {location}.");

    public Vector3 GetAnchor(MapLocation location, RestaurantId restaurant)
    {
        // Checked first, so the asked location is ignored: Managers of a chain restaurant still
        // gives the ChainRestaurant anchor, which must be registered without a restaurant.
        if (restaurant.IsChain()) return GetAnchor(MapLocation.ChainRestaurant);
        return _restaurants[restaurant].TryGetValue(location, out var anchor)
            ? anchor
            : throw new KeyNotFoundException($"The map has no {location} of {restaurant}.");
    }
}
