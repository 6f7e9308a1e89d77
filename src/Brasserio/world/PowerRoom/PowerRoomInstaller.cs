/*
 * Registers the power room's model and controller; creating the eager controller also builds the
 * model, which it takes as IPowerRoomProvider.
 */
using Brasserio.Packages.Injection;

namespace Brasserio.Features.PowerRoom.Installation;

/// <summary>The power room and its controller.</summary>
public sealed class PowerRoomInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<PowerRoomModel>().AsSelf().AsImplementedInterfaces();
        bind.Eager<PowerRoomController>().AsImplementedInterfaces();
    }
}
