using Brasserio.Features.AreaManagement;
using Brasserio.Features.Components;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Rooms;

/// <summary>
/// The base of every room's controller: it gives the room its entry to the management panel, registered under
/// the room's area, then lets the room set up its own parts. The room's view in the world joins when the
/// restaurant's scene draws its rooms.
/// </summary>
public abstract class RoomController : AbstractDisposableFeature, IInitializable
{
    private readonly IRoomProvider _roomProvider;
    private readonly OpenAreaManagementPanelModel.Factory _openAreaManagementPanelModelFactory;
    private readonly IRoomOpenAreaManagementPanelCollectionModifier _roomOpenAreaManagementPanelCollectionModifier;
    private readonly IAreaUpgradeableComponentsCollectionProvider _areaUpgradeableComponentsCollectionProvider;

    protected RoomController(IRoomProvider room, IRoomCollectionProvider rooms, OpenAreaManagementPanelModel.Factory openAreaManagementPanels,
        IRoomOpenAreaManagementPanelCollectionModifier roomEntries)
    {
        _roomProvider = room;
        _openAreaManagementPanelModelFactory = openAreaManagementPanels;
        _roomOpenAreaManagementPanelCollectionModifier = roomEntries;
        _areaUpgradeableComponentsCollectionProvider = rooms.GetAreaUpgradeableComponentsCollectionProvider(room.AreaType);
    }

    /// <summary>The room's entry to the management panel; set once the controller is initialized.</summary>
    protected IOpenAreaManagementPanelModifier? OpenAreaManagementPanel { get; private set; }

    public virtual void Initialize()
    {
        var entry = _openAreaManagementPanelModelFactory.Create(_areaUpgradeableComponentsCollectionProvider, _roomProvider, _roomProvider);
        _roomOpenAreaManagementPanelCollectionModifier.AddModifier(_roomProvider.AreaType, entry);
        OpenAreaManagementPanel = entry;
        Setup();
    }

    protected abstract void Setup();
}
