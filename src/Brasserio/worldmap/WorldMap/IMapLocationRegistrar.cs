using System.Numerics;
using Brasserio.Features.Restaurants;

namespace Brasserio.Features.WorldMap;

/// <summary>Where the map's places stand; each place is registered once.</summary>
public interface IMapLocationRegistrar
{
    void RegisterAnchor(MapLocation location, Vector3 anchor);

    void RegisterAnchor(MapLocation location, Vector3 anchor, RestaurantId restaurant);
}
