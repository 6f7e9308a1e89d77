using Brasserio.Packages.Injection;

namespace Brasserio.Features.WorldView.Installation;

/// <summary>The restaurant's world, made as the game scope is built, its actors' layer, the tables' display and the night's lights.</summary>
public sealed class WorldPrefabInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<WorldView>().AsSelf().AsImplementedInterfaces();
        bind.Single(c => new WorldActorsView(c.Resolve<GameCamera.GameCameraView>(), c.Resolve<ActorSkins.IActorSkinConfig>().SkeletonData,
            c.Resolve<WorldView>().ParkingView, c.Resolve<Packages.Dispatching.IDispatcher>(), c.Resolve<Packages.Dispatching.IApplicationTime>(), c.Resolve<Packages.Disposers.IDisposer>()));
        bind.Single<TableDisplayModel>().AsImplementedInterfaces();
        bind.Eager<TableDisplayController>();
        bind.Instance(new NightVisualsConfig());
        bind.Eager<NightLightVisualsView>().AsSelf().AsImplementedInterfaces();
    }
}
