/*
 * Binds the settings view, controller and model, each also reachable where the panel needs it. The
 * "privacy" start route resolves the model and calls Open, which signals the controller.
 */
using Brasserio.Services.StartRoutes;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.DataPrivacy;

/// <summary>The privacy settings panel of the game scope; the game's settings panel opens it.</summary>
public sealed class DataPrivacySettingsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single(c => new DataPrivacySettingsView(c.Resolve<PanelCanvas>())).AsImplementedInterfaces().AsSelf();
        // Eager because nothing here resolves the controller, yet it must be listening before Open
        // is called.
        bind.Eager<DataPrivacySettingsController>().AsImplementedInterfaces().AsSelf();
        bind.Single<DataPrivacySettingsModel>().As<IDataPrivacySettingsModel>();
        bind.StartRoute("privacy", "The privacy settings panel, as the settings' privacy button opens it.", game => game.Resolve<IDataPrivacySettingsModel>().Open());
        ConsentPromptRoutes.Bind(bind);
    }
}
