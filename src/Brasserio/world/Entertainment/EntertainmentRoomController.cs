using Brasserio.Features.AreaStaff;
using Brasserio.Features.Rooms;
using R3;

namespace Brasserio.Features.Entertainment;

/// <summary>The controller the four entertainment rooms share: while the room is bought and has no entertainer, its button in the world shows the hire hint.</summary>
public abstract class EntertainmentRoomController(IEntertainmentRoomProvider room, IAreaStaffCollectionProvider staff, RoomControllerServices services)
    : RoomController(room, services)
{
    private readonly IAreaStaffProvider _staffProvider = staff[room.AreaType.ToStaffType()];

    protected override void Setup() =>
        Observable.Merge(room.IsUnlocked.AsUnitObservable(), _staffProvider.HiredStaff.AsUnitObservable()).Subscribe(_ => UpdateBubble()).AddTo(Disposer);

    private void UpdateBubble()
    {
        if (UpgradeableRoomView is not { } view) return;
        view.OpenAreaManagementPanelView.InWorldBubbleView.ShowBubble = room.IsUnlocked.CurrentValue && _staffProvider.HiredStaff.CurrentValue < 1;
    }
}
