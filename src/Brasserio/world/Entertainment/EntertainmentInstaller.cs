using Brasserio.Features.AreaStaff;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Data;
using Brasserio.Packages.Logging;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Entertainment.Installation;

/// <summary>The entertainment rooms the restaurant has at its tier; one it does not have is not bound at all.</summary>
public sealed class EntertainmentInstaller(IRoomUnlockData rooms) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        var supported = rooms.SupportedRooms;
        foreach (var room in EntertainmentArea.All)
            if (supported.Contains(room.AreaType)) BindEntertainment(bind, room);
    }

    // The entertainment rooms are one design, told apart by their area: a room, its controller, its line, its guests'
    // places and its staff's places.
    private static void BindEntertainment(ScopeBuilder bind, EntertainmentArea room)
    {
        var area = room.AreaType;
        bind.Single(c => new EntertainmentRoomModel(room, c.Resolve<RoomServices>(), c.ResolveKeyed<IUpgradeableComponentsData>(area),
                c.ResolveKeyed<IEntertainmentInteractionData>(area)))
            .AsImplementedInterfaces().Keyed<IEntertainmentRoomProvider>(area);
        bind.Eager(c => new EntertainmentRoomController(c.ResolveKeyed<IEntertainmentRoomProvider>(area), c.Resolve<IAreaStaffCollectionProvider>(),
            c.Resolve<RoomControllerServices>())).AsImplementedInterfaces();
        bind.Eager(c => new EntertainmentQueueInteractionResolver(room, c.Resolve<IWaypointSelectionProvider>(), c.Resolve<IFactory<IWaypoint, DefaultInteractionModel>>()))
            .AsImplementedInterfaces();
        bind.Eager(c => new EntertainmentInteractionResolver(room.Points, c.ResolveKeyed<IEntertainmentRoomProvider>(area),
            c.ResolveKeyed<IEntertainmentInteractionData>(area), c.Resolve<IWaypointSelectionProvider>(), c.Resolve<ILogger>())).AsImplementedInterfaces();
        bind.Eager(c => new ServeEntertainmentInteractionResolver(room.ServePoints, c.Resolve<IWaypointSelectionProvider>(),
            c.Resolve<IFactory<IWaypoint, DefaultInteractionModel>>())).AsImplementedInterfaces();
    }
}
