using Brasserio.Features.AreaManagement;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Kitchen;

public sealed class KitchenRoomController(IKitchenProvider room, IRoomCollectionProvider rooms, OpenAreaManagementPanelModel.Factory openAreaManagementPanels,
    IRoomOpenAreaManagementPanelCollectionModifier roomEntries) : RoomController(room, rooms, openAreaManagementPanels, roomEntries)
{
    protected override void Setup()
    {
    }
}
