/*
 * Runs the shared entertainment room controller on the room injected as IEntertainment1Provider.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Entertainment;

public sealed class Entertainment1RoomController(IEntertainment1Provider room, IAreaStaffCollectionProvider staff, RoomControllerServices services)
    : EntertainmentRoomController(room, staff, services);
