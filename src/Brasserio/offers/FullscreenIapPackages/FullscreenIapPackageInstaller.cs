/*
 * Wires the offer so that one model links its two sides: the pop-up controller calls OpenFor on
 * it, and the panel controller listens to it and opens the view.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Services.StartRoutes;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.FullscreenIapPackages.Installation;

/// <summary>The full-screen offer of one package and the NoAds pop-up that opens it after adverts.</summary>
public sealed class FullscreenIapPackageInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single(c => new FullscreenIapPackagePanelView(c.Resolve<PanelCanvas>())).AsSelf();
        // OnOpenAsked replays nothing, so this controller has to exist before the first OpenFor or
        // that opening is lost.
        bind.Eager<FullscreenIapPackagePanelController>().AsSelf();
        // Both interfaces must lead to the same instance, or the panel would never hear what the
        // pop-up asks for.
        bind.Single<FullscreenIapPackageModel>().AsImplementedInterfaces();
        bind.Eager<NoAdsFullscreenPopUpController>().AsImplementedInterfaces();
        bind.StartRoute("no-ads", "The full-screen NoAds offer, as every fifth advert watched opens it.", game => game.Resolve<IFullscreenIapPackageModifier>().OpenFor(IapId.NoAds));
    }
}
