/*
 * Runs the bathroom on the shared RoomController, with no setup of its own.
 */
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Bathroom;

public sealed class BathroomRoomController(IBathroomProvider room, RoomControllerServices services) : RoomController(room, services)
{
    protected override void Setup()
    {
    }
}
