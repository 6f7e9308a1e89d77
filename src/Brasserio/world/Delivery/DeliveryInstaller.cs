using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Data;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Delivery.Installation;

/// <summary>The delivery room, bound only where the restaurant has it at its tier.</summary>
public sealed class DeliveryInstaller(IRoomUnlockData rooms) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        if (!rooms.SupportedRooms.Contains(AreaType.Delivery)) return;
        bind.Single<CookDeliveryInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Eager<DeliveryRoomModel>().AsSelf().AsImplementedInterfaces();
        bind.Eager<DeliveryRoomController>().AsImplementedInterfaces();
    }
}
