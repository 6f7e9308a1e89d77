/*
 * Binds the dining room model and the controller that reads it as IDiningRoomProvider; both do
 * their start-up work in Initialize, reached through IInitializable.
 */
using Brasserio.Packages.Injection;

namespace Brasserio.Features.DiningRoom.Installation;

/// <summary>The dining room over the tables.</summary>
public sealed class DiningRoomInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<DiningRoomModel>().AsImplementedInterfaces();
        bind.Eager<DiningRoomController>().AsImplementedInterfaces();
    }
}
