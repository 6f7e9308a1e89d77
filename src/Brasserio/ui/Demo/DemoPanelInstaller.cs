/*
 * Registers the demo panel's selection model, tab settings, view and controllers, and a start
 * route that opens the panel.
 */
using Brasserio.Services.StartRoutes;
using Brasserio.Features.Panels;
using Brasserio.Features.Tabs;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Demo;

/// <summary>The demo panel, its tab bar and its controller, with the view built on the given panel canvas.</summary>
public sealed class DemoPanelInstaller(PanelCanvas canvas) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // One model serves both interfaces, so what a tab selects is what the readers see.
        bind.Single<DemoTabsSelectionModel>().As<ITabsSelectionModifier<DemoTab>>().As<ITabsSelectionProvider<DemoTab>>();
        bind.Instance<TabsConfig<DemoTab>>(new DemoTabsConfig());
        bind.Transient<DemoTabController>();
        bind.Container.Register(c =>
        {
            // The context c is meant only for use while this lambda runs, so the tab factory keeps
            // the lifetime scope instead.
            var scope = c.Resolve<ILifetimeScope>();
            return new DemoPanelView(canvas, c.Resolve<FrameProvider>(), () => scope.Resolve<DemoTabController>());
        }).AsSelf().SingleInstance();
        bind.Eager<DemoPanelController>();
        bind.StartRoute("demo", "The demo panel of the interface's parts (development builds).", game => DemoPanel.Open(game.Resolve<IOpenPanelService>()));
    }
}
