using Brasserio.Packages.Injection;

namespace Brasserio.Services.PushNotifications;

/// <summary>
/// The push-notification service's bindings of the game-root scope, so the schedule outlives restaurant switches. What
/// each game scope schedules is bound by the installer of the same name in PushNotification/.
/// </summary>
public sealed class PushNotificationInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<PushNotificationFactory>().AsImplementedInterfaces();
        bind.Single<PushNotificationConnectionFactory>().AsImplementedInterfaces();
        bind.Single<PushNotificationPersistence>().AsImplementedInterfaces();
        bind.Single<PushNotificationService>().AsImplementedInterfaces().AsSelf();
        bind.Single<PushNotificationsPermissionService>().AsImplementedInterfaces();
    }
}
