using Brasserio.Features.AreaManagement;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Entertainment;

/// <summary>The controller the four entertainment rooms share.</summary>
public abstract class EntertainmentRoomController(IEntertainmentRoomProvider room, IRoomCollectionProvider rooms,
    OpenAreaManagementPanelModel.Factory openAreaManagementPanels, IRoomOpenAreaManagementPanelCollectionModifier roomEntries)
    : RoomController(room, rooms, openAreaManagementPanels, roomEntries)
{
    protected override void Setup()
    {
    }
}
