/*
 * Answers for any given restaurant which rooms it supports and which start unlocked.
 */
using Brasserio.Features.Restaurants;

namespace Brasserio.Features.Rooms.Data;

public interface IGlobalRoomUnlockData
{
    AreaType[] GetSupportedRooms(RestaurantId restaurantId);
    bool StartUnlocked(RestaurantId restaurantId, AreaType areaType);
}
