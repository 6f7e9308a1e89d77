using System.Numerics;
using Brasserio.Features.Restaurants;

namespace Brasserio.Features.WorldMap;

/// <summary>The world point of a place on the map; a place nobody registered is a missing key.</summary>
public interface IMapLocationResolver
{
    Vector3 GetAnchor(MapLocation location);

    /// <summary>Every chain restaurant answers with the one chain building's place, whatever was asked.</summary>
    Vector3 GetAnchor(MapLocation location, RestaurantId restaurant);
}
