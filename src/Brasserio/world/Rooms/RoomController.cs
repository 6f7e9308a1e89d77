using Brasserio.Features.AreaManagement;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Components;
using Brasserio.Features.Components.Views;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Rooms;

/// <summary>
/// The base of every room's controller: it gives the room its entry to the management panel, registered under
/// the room's area and bound to the room's button in the world, shows its components in the world, then lets the room set up its own parts.
/// </summary>
public abstract class RoomController : AbstractDisposableFeature, IInitializable
{
    private readonly IRoomProvider _roomProvider;
    private readonly OpenAreaManagementPanelModel.Factory _openAreaManagementPanelModelFactory;
    private readonly OpenAreaManagementPanelController.Factory _openAreaManagementPanelFactory;
    private readonly IRoomOpenAreaManagementPanelCollectionModifier _roomOpenAreaManagementPanelCollectionModifier;
    private readonly IAreaUpgradeableComponentsCollectionProvider _areaUpgradeableComponentsCollectionProvider;
    private readonly UpgradeableRoomController.Factory _presentations;

    protected RoomController(IRoomProvider room, RoomControllerServices services)
    {
        _roomProvider = room;
        _openAreaManagementPanelModelFactory = services.Entries;
        _openAreaManagementPanelFactory = services.Buttons;
        _roomOpenAreaManagementPanelCollectionModifier = services.RoomEntries;
        _presentations = services.Presentations;
        _areaUpgradeableComponentsCollectionProvider = services.Rooms.GetAreaUpgradeableComponentsCollectionProvider(room.AreaType);
        UpgradeableRoomView = services.World.GetUpgradeableRoomView(room.AreaType);
    }

    /// <summary>The room's entry to the management panel; set once the controller is initialized.</summary>
    protected IOpenAreaManagementPanelModifier? OpenAreaManagementPanel { get; private set; }

    /// <summary>The room in the world; none for an area the layout draws without walls.</summary>
    protected UpgradeableRoomView? UpgradeableRoomView { get; }

    public virtual void Initialize()
    {
        var entry = _openAreaManagementPanelModelFactory.Create(_areaUpgradeableComponentsCollectionProvider, _roomProvider, _roomProvider);
        _roomOpenAreaManagementPanelCollectionModifier.AddModifier(_roomProvider.AreaType, entry);
        OpenAreaManagementPanel = entry;
        if (UpgradeableRoomView is { } view)
        {
            _openAreaManagementPanelFactory.Create(view.OpenAreaManagementPanelView, entry);
            _presentations.Create(_roomProvider, _areaUpgradeableComponentsCollectionProvider, view).Initialize();
        }
        Setup();
    }

    protected abstract void Setup();

    /// <summary>The bubble on the room's button reminds the player while the bought room has none of the staff it works with.</summary>
    protected void RemindToHire(IAreaStaffProvider staff) =>
        Observable.Merge(_roomProvider.IsUnlocked.AsUnitObservable(), staff.HiredStaff.AsUnitObservable())
            .Subscribe(_ =>
            {
                if (UpgradeableRoomView is { } view)
                    view.OpenAreaManagementPanelView.InWorldBubbleView.ShowBubble = _roomProvider.IsUnlocked.CurrentValue && staff.HiredStaff.CurrentValue < 1;
            })
            .AddTo(Disposer);
}
