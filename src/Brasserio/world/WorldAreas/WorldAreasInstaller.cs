using Autofac;
using Brasserio.Features.Components;
using Brasserio.Features.DiningRoom;
using Brasserio.Features.Interactions;
using Brasserio.Features.Parking;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Features.Tables;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.WorldAreas.Installation;

/// <summary>The world areas' bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class WorldAreasInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<RoomCollectionModel>().AsImplementedInterfaces();
        bind.Eager<RoomUnlockCollectionModel>().AsImplementedInterfaces();
        bind.Factory<IRoomPersistence, RoomUnlockModel, RoomUnlockModel>();
        bind.Factory<AreaType, DefaultRoomUnlockModel, DefaultRoomUnlockModel>();
        bind.Single<TableController.Factory>()
            .As<IFactory<ITableProvider, IAreaUpgradeableComponentsCollectionProvider, ITableInteractionProvider, TableController>>();
        bind.Single<DiningRoomModel>().AsImplementedInterfaces();
        // Stands for the parking until it is built.
        bind.Single<NoParkingSlots>().As<IParkingInteractionResolver>();
    }
}
