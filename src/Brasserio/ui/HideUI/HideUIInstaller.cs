using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Ui;

namespace Brasserio.Features.HideUI.Installation;

/// <summary>The hidden-interface switch of the game root and the layers it hides: the HUD, the panels and the overlay.</summary>
public sealed class HideUIInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<HideUIModel>().AsImplementedInterfaces();
        bind.Eager(c =>
        {
            var ui = c.Resolve<GameUi>();
            HideUIView[] views = [new(ui.HudLayer), new(ui.PanelLayer), new(ui.OverlayLayer)];
            foreach (var view in views) view.Inject(c.Resolve<IHideUIProvider>(), c.Resolve<IDisposer>());
            return views;
        });
    }
}
