/*
 * Registers the view as a single instance built only when first resolved, which the controller's
 * Lazy puts off, while the controller itself is eager; the start route opens the panel through the
 * same service as the game does.
 */
using Brasserio.Services.StartRoutes;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Languages;

/// <summary>The languages panel, its view built on the given panel canvas.</summary>
public sealed class LanguagesPanelInstaller(PanelCanvas canvas) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Container.Register(_ => new LanguagesPanelView(canvas)).AsSelf().SingleInstance();
        bind.Eager<LanguagesPanelController>();
        bind.StartRoute("languages", "The languages panel, as the settings' language button opens it.", game => game.Resolve<IOpenPanelService>().OpenPanel<LanguagesPanelView>());
    }
}
