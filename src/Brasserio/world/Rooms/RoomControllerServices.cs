/*
 * Bundles the shared collaborators of the room controllers, so a derived controller hands its base
 * one argument besides the room. The RoomController constructor uses Rooms and World at once to
 * find its area's components and view, and keeps the three factories and RoomEntries for
 * Initialize.
 */
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Components.Views;
using Brasserio.Features.WorldView;

namespace Brasserio.Features.Rooms;

/// <summary>What every room's controller is built from besides its room.</summary>
public sealed class RoomControllerServices(IRoomCollectionProvider rooms, IWorldView world, OpenAreaManagementPanelModel.Factory entries,
    OpenAreaManagementPanelController.Factory buttons, IRoomOpenAreaManagementPanelCollectionModifier roomEntries, UpgradeableRoomController.Factory presentations)
{
    public IRoomCollectionProvider Rooms => rooms;
    public IWorldView World => world;
    public OpenAreaManagementPanelModel.Factory Entries => entries;
    public OpenAreaManagementPanelController.Factory Buttons => buttons;
    public IRoomOpenAreaManagementPanelCollectionModifier RoomEntries => roomEntries;
    public UpgradeableRoomController.Factory Presentations => presentations;
}
