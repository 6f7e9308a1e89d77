using Brasserio.Features.AreaManagement;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.CleaningRoom;

public sealed class CleaningRoomController(ICleaningRoomProvider room, IRoomCollectionProvider rooms,
    OpenAreaManagementPanelModel.Factory openAreaManagementPanels, IRoomOpenAreaManagementPanelCollectionModifier roomEntries)
    : RoomController(room, rooms, openAreaManagementPanels, roomEntries)
{
    protected override void Setup()
    {
    }
}
