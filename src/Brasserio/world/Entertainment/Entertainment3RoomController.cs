using Brasserio.Features.AreaManagement;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Entertainment;

public sealed class Entertainment3RoomController(IEntertainment3Provider room, IRoomCollectionProvider rooms,
    OpenAreaManagementPanelModel.Factory openAreaManagementPanels, IRoomOpenAreaManagementPanelCollectionModifier roomEntries)
    : EntertainmentRoomController(room, rooms, openAreaManagementPanels, roomEntries);
