using Brasserio.Packages.Injection;

namespace Brasserio.Services.PushNotifications;

/// <summary>
/// The push-notification service's bindings of the game-root scope; the feature fills it as it lands. What each
/// game scope schedules is bound by the installer of the same name in PushNotification/.
/// </summary>
public sealed class PushNotificationInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
