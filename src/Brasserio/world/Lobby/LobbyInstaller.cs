/*
 * Binds the parts of the lobby so that the waiting places, the room and the queue find each other
 * in one scope.
 */
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Lobby.Installation;

/// <summary>The lobby: its room, its line, its controller and the host's and guests' interactions.</summary>
public sealed class LobbyInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<LobbyRoomModel>().AsSelf().AsImplementedInterfaces();
        bind.Single<HostInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Single<LobbyInteractionResolver>().AsSelf().AsImplementedInterfaces();
        // One shared queue: the places enqueue themselves in the same instance the hosts take
        // from.
        bind.Single<LobbyQueueModel>().AsSelf().AsImplementedInterfaces();
        bind.Eager<LobbyRoomController>().AsImplementedInterfaces();
        // LobbyInteractionResolver calls this factory once per waypoint.
        bind.Factory<IWaypoint, LobbyInteractionModel, LobbyInteractionModel>();
    }
}
