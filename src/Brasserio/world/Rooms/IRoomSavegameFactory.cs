using Brasserio.Features.Restaurants;

namespace Brasserio.Features.Rooms.Persistence;

/// <summary>A room's record as a new restaurant gets it: its start unlock state and its components at their start levels.</summary>
public interface IRoomSavegameFactory
{
    RoomSavegame CreateRoomSavegame(RestaurantId restaurantId, AreaType area);
}
