using Autofac;
using Brasserio.Features.Bathroom;
using Brasserio.Features.Components;
using Brasserio.Features.Delivery;
using Brasserio.Features.DiningRoom;
using Brasserio.Features.Entertainment;
using Brasserio.Features.Interactions;
using Brasserio.Features.CleaningRoom;
using Brasserio.Features.Kitchen;
using Brasserio.Features.Lobby;
using Brasserio.Features.Office;
using Brasserio.Features.Parking;
using Brasserio.Features.PowerRoom;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Data;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Features.Tables;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.WorldAreas.Installation;

/// <summary>The world areas' bindings of the game scope. Rooms the restaurant does not have are not bound at all.</summary>
public sealed class WorldAreasInstaller(IRoomUnlockData rooms) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<ManageInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Single<ManageCooksInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Single<PowerInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Eager<RoomCollectionModel>().AsImplementedInterfaces();
        bind.Eager<RoomUnlockCollectionModel>().AsImplementedInterfaces();
        bind.Factory<IRoomPersistence, RoomUnlockModel, RoomUnlockModel>();
        bind.Factory<AreaType, DefaultRoomUnlockModel, DefaultRoomUnlockModel>();
        bind.Single<RoomControllerServices>();
        // The tables' own models and queues come from the tables' installer; the dining room's follow in the design's order.
        bind.Single<DiningRoomModel>().AsImplementedInterfaces();
        bind.Eager<DiningRoomController>().AsImplementedInterfaces();
        bind.Single<FoodPickupInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Eager<TableUnlockAnalyticsService>().AsImplementedInterfaces();
        bind.Single<TableController.Factory>()
            .As<IFactory<ITableProvider, IAreaUpgradeableComponentsCollectionProvider, ITableInteractionProvider, TableController>>();
        bind.Single<CookInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Eager<KitchenRoomModel>().AsSelf().AsImplementedInterfaces();
        bind.Eager<KitchenRoomController>().AsImplementedInterfaces();
        bind.Eager<LobbyRoomModel>().AsSelf().AsImplementedInterfaces();
        bind.Single<HostInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Single<LobbyInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Single<LobbyQueueModel>().AsSelf().AsImplementedInterfaces();
        bind.Eager<LobbyRoomController>().AsImplementedInterfaces();
        bind.Factory<IWaypoint, LobbyInteractionModel, LobbyInteractionModel>();
        bind.Eager<BathroomRoomModel>().AsSelf().AsImplementedInterfaces();
        bind.Eager<BathroomRoomController>().AsImplementedInterfaces();
        bind.Single<ToiletQueueInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Single<ToiletInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Single<WashBasinInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Factory<IWaypoint, IUpgradeableComponentProvider, ToiletInteractionModel, ToiletInteractionModel>();
        bind.Factory<IWaypoint, IUpgradeableComponentProvider, WashBasinInteractionModel, WashBasinInteractionModel>();
        bind.Single<CleaningRoomModel>().AsSelf().AsImplementedInterfaces();
        bind.Eager<CleaningRoomController>().AsImplementedInterfaces();
        bind.Single<WaitForShiftEndInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Single<CleanTableInteractionResolver>().AsImplementedInterfaces();
        bind.Single<PowerRoomModel>().AsSelf().AsImplementedInterfaces();
        bind.Eager<PowerRoomController>().AsImplementedInterfaces();
        // The car park, in every restaurant; entertainment and delivery only where the restaurant has them.
        bind.Single<ParkingModel>().AsImplementedInterfaces();
        bind.Eager<ParkingController>().AsImplementedInterfaces();
        bind.Eager<ParkingRevenueModel>().AsSelf().AsImplementedInterfaces();
        bind.Single<ParkingGateInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Single<ParkingQueueInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Single<ParkingInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Factory<IWaypoint, ParkingGateInteractionModel, ParkingGateInteractionModel>();
        bind.Factory<IWaypoint, int, ParkingInteractionModel, ParkingInteractionModel>();
        bind.Factory<IParkingInteractionProvider, ParkingSlotController, ParkingSlotController>();
        var supported = rooms.SupportedRooms;
        bind.Single<EntertainmentRoomServices>();
        if (supported.Contains(AreaType.Entertainment1))
            BindEntertainment<Entertainment1RoomModel, Entertainment1RoomController, Entertainment1QueueInteractionResolver, Entertainment1InteractionResolver,
                ServeEntertainment1InteractionResolver>(bind);
        if (supported.Contains(AreaType.Entertainment2))
            BindEntertainment<Entertainment2RoomModel, Entertainment2RoomController, Entertainment2QueueInteractionResolver, Entertainment2InteractionResolver,
                ServeEntertainment2InteractionResolver>(bind);
        if (supported.Contains(AreaType.Entertainment3))
            BindEntertainment<Entertainment3RoomModel, Entertainment3RoomController, Entertainment3QueueInteractionResolver, Entertainment3InteractionResolver,
                ServeEntertainment3InteractionResolver>(bind);
        if (supported.Contains(AreaType.Entertainment4))
            BindEntertainment<Entertainment4RoomModel, Entertainment4RoomController, Entertainment4QueueInteractionResolver, Entertainment4InteractionResolver,
                ServeEntertainment4InteractionResolver>(bind);
        if (supported.Contains(AreaType.Delivery))
        {
            bind.Single<CookDeliveryInteractionResolver>().AsSelf().AsImplementedInterfaces();
            bind.Eager<DeliveryRoomModel>().AsSelf().AsImplementedInterfaces();
            bind.Eager<DeliveryRoomController>().AsImplementedInterfaces();
        }
    }

    // The four entertainment rooms are one design: a room, its controller, its line, its guests' places and its staff's places.
    private static void BindEntertainment<TRoom, TController, TQueue, TPoints, TServe>(ScopeBuilder bind)
        where TRoom : notnull where TController : notnull where TQueue : notnull where TPoints : notnull where TServe : notnull
    {
        bind.Single<TRoom>().AsImplementedInterfaces();
        bind.Eager<TController>().AsImplementedInterfaces();
        bind.Eager<TQueue>().AsImplementedInterfaces();
        bind.Eager<TPoints>().AsImplementedInterfaces();
        bind.Eager<TServe>().AsImplementedInterfaces();
    }
}
