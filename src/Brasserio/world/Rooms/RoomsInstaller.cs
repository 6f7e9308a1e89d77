using Brasserio.Features.Rooms.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Rooms.Installation;

/// <summary>The restaurant's rooms and their unlocks, and what the rooms' models and controllers share.</summary>
public sealed class RoomsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<RoomCollectionModel>().AsImplementedInterfaces();
        bind.Eager<RoomUnlockCollectionModel>().AsImplementedInterfaces();
        bind.Factory<IRoomPersistence, RoomUnlockModel, RoomUnlockModel>();
        bind.Factory<AreaType, DefaultRoomUnlockModel, DefaultRoomUnlockModel>();
        bind.Single<RoomControllerServices>();
        bind.Single<RoomServices>();
    }
}
