/*
 * Registers the safe-area panel's view and controller, and a start route that opens the panel by
 * its view type.
 */
using Brasserio.Services.StartRoutes;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.SafeArea.Installation;

/// <summary>The safe-area panel, which the developer cheats open.</summary>
public sealed class SafeAreaInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // AsSelf is needed because the controller asks for the concrete view type, not an
        // interface.
        bind.Single(c => new SafeAreaPanelView(c.Resolve<PanelCanvas>())).AsImplementedInterfaces().AsSelf();
        bind.Eager<SafeAreaPanelController>().AsImplementedInterfaces().AsSelf();
        bind.StartRoute("safe-area", "The developer's frame around the screen's safe area.", game => game.Resolve<IOpenPanelService>().OpenPanel<SafeAreaPanelView>());
    }
}
