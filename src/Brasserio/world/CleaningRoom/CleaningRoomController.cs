/*
 * Gives the cleaning room the shared RoomController behaviour and adds no setup of its own.
 */
using Brasserio.Features.Rooms;

namespace Brasserio.Features.CleaningRoom;

public sealed class CleaningRoomController(ICleaningRoomProvider room, RoomControllerServices services) : RoomController(room, services)
{
    protected override void Setup()
    {
    }
}
