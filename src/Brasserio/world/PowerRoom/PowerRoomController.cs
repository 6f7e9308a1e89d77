/*
 * Runs the power room on the base RoomController's behaviour, with an empty Setup.
 */
using Brasserio.Features.Rooms;

namespace Brasserio.Features.PowerRoom;

public sealed class PowerRoomController(IPowerRoomProvider room, RoomControllerServices services) : RoomController(room, services)
{
    protected override void Setup()
    {
    }
}
