/*
 * Registers the models, controllers and interaction resolvers of the restaurant's areas in one
 * scope. The first part is bound unconditionally; after it, the supported rooms from the unlock
 * data decide whether the entertainment rooms and the delivery room are added. BindEntertainment
 * runs once per supported entertainment room and registers the room under its area as key, by
 * which the room's controller and interaction resolver find it again. Registering only describes
 * how things are made: the lambdas run when the container resolves them, so they may ask for
 * services bound earlier or later.
 */
using Autofac;
using Brasserio.Features.Bathroom;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Components;
using Brasserio.Features.Components.Data;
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
using Brasserio.Features.Tables.Persistence;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.WorldAreas.Installation;

/// <summary>The world areas' bindings of the game scope. Rooms the restaurant does not have are not bound at all.</summary>
public sealed class WorldAreasInstaller(IRoomUnlockData rooms) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // AsSelf lets a consumer ask for this very resolver by its class, next to the interfaces
        // it shares with other resolvers.
        bind.Single<ManageInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Single<ManageCooksInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Single<PowerInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Eager<RoomCollectionModel>().AsImplementedInterfaces();
        bind.Eager<RoomUnlockCollectionModel>().AsImplementedInterfaces();
        // A room with a save record gets its unlock model from this factory; the one below starts
        // from nothing but an area type.
        bind.Factory<IRoomPersistence, RoomUnlockModel, RoomUnlockModel>();
        bind.Factory<AreaType, DefaultRoomUnlockModel, DefaultRoomUnlockModel>();
        // Bundles of shared services, which the entertainment rooms and controllers below take as
        // one argument.
        bind.Single<RoomControllerServices>();
        bind.Single<RoomServices>();
        // Bound by interface only, so a consumer cannot depend on the concrete collection.
        bind.Eager<TableCollectionModel>().AsImplementedInterfaces();
        bind.Eager<DiningRoomModel>().AsImplementedInterfaces();
        bind.Eager<DiningRoomController>().AsImplementedInterfaces();
        bind.Single<TableQueueCleanupModel>().AsSelf().AsImplementedInterfaces();
        // Record and component data belong to one table, so the caller supplies them while the
        // container fills in the rest.
        bind.Factory<ITablePersistence, IUpgradeableComponentsData, TableModel, TableModel>();
        bind.Factory<ITableModifier, IWaypoint, TableInteractionModel, TableInteractionModel>();
        bind.Single<FoodPickupInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Single<WaiterQueueModel>().AsImplementedInterfaces();
        bind.Single<BillQueueModel>().AsImplementedInterfaces();
        // One instance answers both the purchase and the debug interface, so counts and prices
        // have a single owner.
        bind.Single<TablesUnlockModel>().AsImplementedInterfaces();
        // Its whole work is a subscription made in Initialize, so it cannot wait until some
        // consumer asks for it.
        bind.Eager<TableUnlockAnalyticsService>().AsImplementedInterfaces();
        // Registered through the controller's own factory class, but offered only as the IFactory
        // interface.
        bind.Single<TableController.Factory>()
            .As<IFactory<ITableProvider, IAreaUpgradeableComponentsCollectionProvider, ITableInteractionProvider, TableController>>();
        bind.Single<CookInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Single<KitchenQueueModel>().AsImplementedInterfaces();
        bind.Eager<KitchenRoomModel>().AsSelf().AsImplementedInterfaces();
        bind.Eager<KitchenRoomController>().AsImplementedInterfaces();
        bind.Eager<LobbyRoomModel>().AsSelf().AsImplementedInterfaces();
        bind.Single<HostInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Single<LobbyInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Single<LobbyQueueModel>().AsSelf().AsImplementedInterfaces();
        bind.Eager<LobbyRoomController>().AsImplementedInterfaces();
        // A lobby interaction is tied to one waypoint, so it is made per waypoint and not shared.
        bind.Factory<IWaypoint, LobbyInteractionModel, LobbyInteractionModel>();
        bind.Eager<BathroomRoomModel>().AsSelf().AsImplementedInterfaces();
        bind.Eager<BathroomRoomController>().AsImplementedInterfaces();
        bind.Single<ToiletQueueInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Single<ToiletInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Single<WashBasinInteractionResolver>().AsSelf().AsImplementedInterfaces();
        // Toilets and wash basins also need the component they belong to, so their factories take
        // it along with the waypoint.
        bind.Factory<IWaypoint, IUpgradeableComponentProvider, ToiletInteractionModel, ToiletInteractionModel>();
        bind.Factory<IWaypoint, IUpgradeableComponentProvider, WashBasinInteractionModel, WashBasinInteractionModel>();
        bind.Single<CleaningRoomModel>().AsSelf().AsImplementedInterfaces();
        bind.Eager<CleaningRoomController>().AsImplementedInterfaces();
        bind.Single<WaitForShiftEndInteractionResolver>().AsSelf().AsImplementedInterfaces();
        // Without AsSelf this resolver can be reached through its interfaces only, not by its
        // class.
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
        // Takes the parking interaction through its interface, so the slot controller does not
        // depend on the model the factory above makes.
        bind.Factory<IParkingInteractionProvider, ParkingSlotController, ParkingSlotController>();
        // Read while the bindings are made, so the choice of rooms is fixed for the life of the
        // scope.
        var supported = rooms.SupportedRooms;
        foreach (var room in EntertainmentArea.All)
            if (supported.Contains(room.AreaType)) BindEntertainment(bind, room);
        // Where delivery is not supported these types are unknown to the container, so a class
        // used in every restaurant must not require them in its constructor.
        if (supported.Contains(AreaType.Delivery))
        {
            bind.Single<CookDeliveryInteractionResolver>().AsSelf().AsImplementedInterfaces();
            bind.Eager<DeliveryRoomModel>().AsSelf().AsImplementedInterfaces();
            bind.Eager<DeliveryRoomController>().AsImplementedInterfaces();
        }
    }

    // The entertainment rooms are one design, told apart by their area: a room, its controller, its line, its guests'
    // places and its staff's places.
    private static void BindEntertainment(ScopeBuilder bind, EntertainmentArea room)
    {
        // A local of this call, so each room's lambdas capture their own area even though they run
        // later.
        var area = room.AreaType;
        // The area's component and interaction data must be registered under the same key, or
        // resolving the room fails. The room gets the key because an unkeyed request could not
        // tell two entertainment rooms apart; two rooms with one area would clash here.
        bind.Single(c => new EntertainmentRoomModel(room, c.Resolve<RoomServices>(), c.ResolveKeyed<IUpgradeableComponentsData>(area),
                c.ResolveKeyed<IEntertainmentInteractionData>(area)))
            .AsImplementedInterfaces().Keyed<IEntertainmentRoomProvider>(area);
        // Finding the room by key also creates it if nothing has yet, so the room model itself can
        // stay a plain single.
        bind.Eager(c => new EntertainmentRoomController(c.ResolveKeyed<IEntertainmentRoomProvider>(area), c.Resolve<IAreaStaffCollectionProvider>(),
            c.Resolve<RoomControllerServices>())).AsImplementedInterfaces();
        // Written as a lambda because the container cannot know which room's queue is meant. Each
        // supported room adds one more resolver of this class, so a consumer that wants them all
        // must take the collection.
        bind.Eager(c => new QueueInteractionResolver(room.Queue, c.Resolve<IWaypointSelectionProvider>(), c.Resolve<IFactory<IWaypoint, DefaultInteractionModel>>()))
            .AsImplementedInterfaces();
        // Uses the same key as the controller and therefore works on the same room instance.
        bind.Eager(c => new EntertainmentInteractionResolver(room.Points, c.ResolveKeyed<IEntertainmentRoomProvider>(area),
            c.ResolveKeyed<IEntertainmentInteractionData>(area), c.Resolve<IWaypointSelectionProvider>(), c.Resolve<ILogger>())).AsImplementedInterfaces();
        // The staff's places come from ServePoints, apart from the guests' Points above, so the
        // two resolvers do not share a list.
        bind.Eager(c => new ServeEntertainmentInteractionResolver(room.ServePoints, c.Resolve<IWaypointSelectionProvider>(),
            c.Resolve<IFactory<IWaypoint, DefaultInteractionModel>>())).AsImplementedInterfaces();
    }
}
