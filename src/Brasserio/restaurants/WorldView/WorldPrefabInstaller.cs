using Brasserio.Features.DecorativeCars;
using Autofac;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.WorldView.Installation;

/// <summary>The restaurant's world, made as the game scope is built, and the features that live only in it.</summary>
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
        // The street cars and the restaurant's movable decoration: each controller makes its own view.
        bind.Single<DecorativeCarsLayer>();
        bind.Container.Register(c => new DecorativeCarView(c.Resolve<DecorativeCarsLayer>(), c.Resolve<GameCamera.GameCameraView>(), c.Resolve<ActorSkins.IActorSkinConfig>().SkeletonData))
            .InstancePerDependency();
        bind.Single<DecorativeCarModel.Factory>();
        bind.Single<DecorativeCarController.Factory>();
        bind.Eager<DecorativeCarSpawner>();
        bind.Container.Register(c => new MovableDecorationView(c.Resolve<DecorativeCarsLayer>(), c.Resolve<GameCamera.GameCameraView>(), c.Resolve<MovableDecorationTemplate>()))
            .InstancePerDependency();
        bind.Single<MovableDecorationModel.Factory>();
        bind.Single<MovableDecorationController.Factory>();
        bind.Eager<MovableDecorationSpawner>();
    }
}
