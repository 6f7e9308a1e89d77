using Brasserio.Packages.Injection;

namespace Brasserio.Features.IngameNotifications.Installation;

/// <summary>The in-game notifications of the game scope; the HUD makes the controller over its area.</summary>
public sealed class IngameNotificationInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Factory<IngameNotificationView, IngameNotificationController, IngameNotificationController>();
        bind.Eager<IngameNotificationModel>().AsImplementedInterfaces();
    }
}
