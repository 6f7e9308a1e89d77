/*
 * Registers the layer, factories and spawners of both kinds of traffic in one scope, with a new
 * view for each request, because every pooled car or decoration moves and hides its own.
 */
using Brasserio.Features.GameCamera;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.DecorativeCars.Installation;

/// <summary>The world's street cars and the restaurant's movable decoration; each controller makes its own view.</summary>
public sealed class DecorativeCarsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<DecorativeCarsLayer>();
        bind.Container.Register(c => new DecorativeCarView(c.Resolve<DecorativeCarsLayer>(), c.Resolve<GameCameraView>(), c.Resolve<Brasserio.Features.ActorSkins.IActorSkinConfig>().SkeletonData))
            .InstancePerDependency();
        bind.Single<DecorativeCarModel.Factory>();
        bind.Single<DecorativeCarController.Factory>();
        bind.Eager<DecorativeCarSpawner>();
        // The template is resolved only when a view is made, and the spawner makes none without a
        // template.
        bind.Container.Register(c => new MovableDecorationView(c.Resolve<DecorativeCarsLayer>(), c.Resolve<GameCameraView>(), c.Resolve<MovableDecorationTemplate>()))
            .InstancePerDependency();
        bind.Single<MovableDecorationModel.Factory>();
        bind.Single<MovableDecorationController.Factory>();
        bind.Eager<MovableDecorationSpawner>();
    }
}
