/*
 * Holds the saved room records in one list, one RoomSavegame each.
 */
namespace Brasserio.Features.Rooms.Persistence;

public sealed class AllRoomsSavegame
{
    public List<RoomSavegame> AllRooms = new();
}
