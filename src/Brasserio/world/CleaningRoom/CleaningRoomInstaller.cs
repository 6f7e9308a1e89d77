/*
 * Binds the cleaning room's model, its controller and the two places a cleaner can be sent: a
 * dirty table or a waiting spot.
 */
using Brasserio.Packages.Injection;

namespace Brasserio.Features.CleaningRoom.Installation;

/// <summary>The cleaning room: its room, its controller and the cleaners' interactions.</summary>
public sealed class CleaningRoomInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<CleaningRoomModel>().AsSelf().AsImplementedInterfaces();
        bind.Eager<CleaningRoomController>().AsImplementedInterfaces();
        bind.Single<WaitForShiftEndInteractionResolver>().AsSelf().AsImplementedInterfaces();
        // The interfaces include IInitializable, whose Initialize subscribes the resolver to
        // closing time.
        bind.Single<CleanTableInteractionResolver>().AsImplementedInterfaces();
    }
}
