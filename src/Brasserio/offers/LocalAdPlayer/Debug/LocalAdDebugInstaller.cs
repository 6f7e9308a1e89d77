/*
 * Registers the debug model, its panel and a start route, but only in a development build. The
 * panel controller takes the model in its constructor, and the model in turn subscribes to the
 * player, so choices made on the page reach the next advert.
 */
using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Disposers;
using R3;
using Brasserio.Services.StartRoutes;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Services.LocalAdPlayer.Installation;

/// <summary>The local ad player's debug page, for the developer cheats of the game scope: a development build only.</summary>
public sealed class LocalAdDebugInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // Returns before the first binding, so in other builds neither these types nor the route
        // can be resolved from here.
        if (!debug.IsDevelopmentBuild) return;
        bind.Single<LocalAdDebugModel>().AsSelf();
        bind.Single(c => new LocalAdDebugPanelView(c.Resolve<PanelCanvas>())).AsImplementedInterfaces().AsSelf();
        bind.Eager<LocalAdDebugPanelController>().AsImplementedInterfaces().AsSelf();
        // Opens the page the first time an advert is ready; Take(1) keeps later loads from opening
        // it again, and the scope's disposer ends a wait that is still pending.
        bind.StartRoute("ad-debug", "The local ad player's debug page, once an advert is loaded (development builds).", game =>
            game.Resolve<IRewardedVideoService>().State.Where(static state => state == RewardedVideoState.Ready).Take(1)
                .Subscribe(game.Resolve<IOpenPanelService>(), static (_, panels) => panels.OpenPanel<LocalAdDebugPanelView>()).AddTo(game.Resolve<IDisposer>()));
    }
}
