using Autofac;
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
    }
}
