using Brasserio.Services.StartRoutes;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Settings;

/// <summary>The settings panel of the game scope and the controller of the button that opens it.</summary>
public sealed class SettingsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Transient<OpenSettingsPanelController>().AsImplementedInterfaces().AsSelf();
        // Eager: it also brings up the frame-rate service, which applies the stored battery saving before the first frame.
        bind.Eager<SettingsPanelController>().AsImplementedInterfaces().AsSelf();
        bind.Single(c => new SettingsPanelView(c.Resolve<PanelCanvas>())).AsImplementedInterfaces().AsSelf();
        bind.Single<SettingsNotificationModel>().AsImplementedInterfaces();
        bind.Instance(SettingsLinks.Shipped);
        bind.StartRoute("settings", "The settings panel, as the HUD's settings button opens it.", game => game.Resolve<IOpenPanelService>().OpenPanel<SettingsPanelView>());
    }
}
