using Brasserio.Features.AreaManagement;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.PowerRoom;

public sealed class PowerRoomController(IPowerRoomProvider room, IRoomCollectionProvider rooms, OpenAreaManagementPanelModel.Factory openAreaManagementPanels,
    IRoomOpenAreaManagementPanelCollectionModifier roomEntries) : RoomController(room, rooms, openAreaManagementPanels, roomEntries)
{
    protected override void Setup()
    {
    }
}
