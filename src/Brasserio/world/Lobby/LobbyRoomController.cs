using Brasserio.Features.AreaManagement;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Lobby;

public sealed class LobbyRoomController(ILobbyProvider room, IRoomCollectionProvider rooms, OpenAreaManagementPanelModel.Factory openAreaManagementPanels,
    IRoomOpenAreaManagementPanelCollectionModifier roomEntries) : RoomController(room, rooms, openAreaManagementPanels, roomEntries)
{
    protected override void Setup()
    {
    }
}
