using Brasserio.Features.AreaStaff;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Entertainment;

/// <summary>The controller the four entertainment rooms share: while the room is bought and has no entertainer, its button in the world shows the hire hint.</summary>
public abstract class EntertainmentRoomController(IEntertainmentRoomProvider room, IAreaStaffCollectionProvider staff, RoomControllerServices services)
    : RoomController(room, services)
{
    protected override void Setup() => RemindToHire(staff[room.AreaType.ToStaffType()]);
}
