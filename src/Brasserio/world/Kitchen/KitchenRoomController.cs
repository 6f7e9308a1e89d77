/*
 * Runs the kitchen through the shared RoomController and adds no setup of its own.
 */
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Kitchen;

public sealed class KitchenRoomController(IKitchenProvider room, RoomControllerServices services) : RoomController(room, services)
{
    protected override void Setup()
    {
    }
}
