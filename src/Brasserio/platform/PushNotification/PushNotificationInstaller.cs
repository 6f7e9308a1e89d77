using Brasserio.Packages.Injection;

namespace Brasserio.Features.PushNotification.Installation;

/// <summary>
/// The push notifications' bindings of the game scope; the feature fills it as it lands. The game-root scope's
/// notification service has its own installer of the same name in PushNotifications/.
/// </summary>
public sealed class PushNotificationInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
