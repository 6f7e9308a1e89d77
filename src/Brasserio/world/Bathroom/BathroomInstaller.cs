/*
 * Binds the bathroom's parts into the game's scope. The room model is bound by its interfaces too,
 * which is how BathroomRoomController receives it as IBathroomProvider.
 */
using Brasserio.Features.Components;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Bathroom.Installation;

/// <summary>The bathroom: its room, its controller, the toilets' line and the toilets' and wash basins' interactions.</summary>
public sealed class BathroomInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<BathroomRoomModel>().AsSelf().AsImplementedInterfaces();
        bind.Eager<BathroomRoomController>().AsImplementedInterfaces();
        bind.Single<ToiletQueueInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Single<ToiletInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Single<WashBasinInteractionResolver>().AsSelf().AsImplementedInterfaces();
        // Toilet and wash basin interactions need a waypoint and a component given at creation, so
        // they are bound as factories rather than single instances.
        bind.Factory<IWaypoint, IUpgradeableComponentProvider, ToiletInteractionModel, ToiletInteractionModel>();
        bind.Factory<IWaypoint, IUpgradeableComponentProvider, WashBasinInteractionModel, WashBasinInteractionModel>();
    }
}
