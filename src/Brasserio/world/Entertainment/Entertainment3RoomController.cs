/*
 * Runs the shared entertainment room controller on the room injected as IEntertainment3Provider.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Entertainment;

public sealed class Entertainment3RoomController(IEntertainment3Provider room, IAreaStaffCollectionProvider staff, RoomControllerServices services)
    : EntertainmentRoomController(room, staff, services);
