using Brasserio.Features.AreaManagement;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Rooms;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Delivery;

/// <summary>Reminds the player, by the bubble on the room's button, that a bought delivery room needs a delivery worker.</summary>
public sealed class DeliveryRoomController(IDeliveryProvider room, IRoomCollectionProvider rooms, OpenAreaManagementPanelModel.Factory openAreaManagementPanels,
    IRoomOpenAreaManagementPanelCollectionModifier roomEntries, IAreaStaffCollectionProvider staff, IWorldView world)
    : RoomController(room, rooms, openAreaManagementPanels, roomEntries)
{
    private readonly IAreaStaffProvider _workers = staff[StaffType.DeliveryWorker];
    private readonly UpgradeableRoomView? _upgradeableRoomView = world.GetUpgradeableRoomView(AreaType.Delivery);

    protected override void Setup() =>
        Observable.Merge(room.IsUnlocked.AsUnitObservable(), _workers.HiredStaff.AsUnitObservable())
            .Subscribe(_ => ShowBubble(room.IsUnlocked.CurrentValue && _workers.HiredStaff.CurrentValue < 1))
            .AddTo(Disposer);

    private void ShowBubble(bool show)
    {
        if (_upgradeableRoomView is { } view) view.IsBubbleShown = show;
    }
}
