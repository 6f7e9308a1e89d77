/*
 * Runs the shared entertainment room controller on the room injected as IEntertainment2Provider.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Entertainment;

public sealed class Entertainment2RoomController(IEntertainment2Provider room, IAreaStaffCollectionProvider staff, RoomControllerServices services)
    : EntertainmentRoomController(room, staff, services);
