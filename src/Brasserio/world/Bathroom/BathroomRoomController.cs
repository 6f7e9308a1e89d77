using Brasserio.Features.AreaManagement;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Bathroom;

public sealed class BathroomRoomController(IBathroomProvider room, IRoomCollectionProvider rooms, OpenAreaManagementPanelModel.Factory openAreaManagementPanels,
    IRoomOpenAreaManagementPanelCollectionModifier roomEntries) : RoomController(room, rooms, openAreaManagementPanels, roomEntries)
{
    protected override void Setup()
    {
    }
}
