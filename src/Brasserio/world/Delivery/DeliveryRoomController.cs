using Brasserio.Features.AreaStaff;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Delivery;

/// <summary>Reminds the player, by the bubble on the room's button, that a bought delivery room needs a delivery worker.</summary>
public sealed class DeliveryRoomController(IDeliveryProvider room, IAreaStaffCollectionProvider staff, RoomControllerServices services)
    : RoomController(room, services)
{
    protected override void Setup() => RemindToHire(staff[StaffType.DeliveryWorker]);
}
