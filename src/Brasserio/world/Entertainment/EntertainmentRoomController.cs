using Brasserio.Features.AreaStaff;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Entertainment;

/// <summary>Every entertainment room's controller: while the room is bought and has no entertainer, its button in the world shows the hire hint.</summary>
public sealed class EntertainmentRoomController(IEntertainmentRoomProvider room, IAreaStaffCollectionProvider staff, RoomControllerServices services)
    : RoomController(room, services)
{
    protected override void Setup() => RemindToHire(staff[room.AreaType.ToStaffType()]);
}
