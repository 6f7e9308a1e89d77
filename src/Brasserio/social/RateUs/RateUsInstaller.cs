/*
 * Wires up the rating prompt's view, model and controller, and adds a start route that opens the
 * panel without asking the model whether it is due.
 */
using Brasserio.Services.StartRoutes;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.RateUs.Installation;

public sealed class RateUsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single(c => new RateUsPanelView(c.Resolve<PanelCanvas>(), c.Resolve<FrameProvider>())).AsImplementedInterfaces().AsSelf();
        bind.Single<RateUsModel>().AsImplementedInterfaces().AsSelf();
        // The controller subscribes to OnOpenPanel in its constructor and that signal is not
        // replayed, so it has to exist before the prompt falls due.
        bind.Eager<RateUsPanelController>().AsImplementedInterfaces().AsSelf();
        bind.StartRoute("rate-us", "The rating prompt.", game => game.Resolve<IOpenPanelService>().OpenPanel<RateUsPanelView>());
    }
}
