using Brasserio.Features.IapPackages;
using Brasserio.Services.StartRoutes;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Services.LocalTestStore;

/// <summary>The local test store's confirmation panel of the game scope; the failure buttons only in development builds.</summary>
public sealed class StoreConfirmationPanelInstaller(bool isDebug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single(c => new StoreConfirmationPanelView(c.Resolve<PanelCanvas>(), c.Resolve<FrameProvider>(), isDebug)).AsImplementedInterfaces().AsSelf();
        bind.Eager<StoreConfirmationPanelController>().AsImplementedInterfaces().AsSelf();
        // What a NoAds purchase asks, of the product the shop sells it through; only the panel, so an answer here buys nothing.
        bind.StartRoute("store-confirm", "The local test store's confirmation of a NoAds purchase (an answer buys nothing).", game =>
        {
            var noAds = game.Resolve<IIapPackageOverrideProvider>().TryGetOverride(IapId.NoAds, out var swap) ? swap.Id : IapId.NoAds;
            game.Resolve<LocalTestStore>().Preview(noAds);
        });
    }
}
