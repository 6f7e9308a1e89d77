using Brasserio.Packages.Injection;

namespace Brasserio.Features.PushNotification.Installation;

/// <summary>
/// The reminders of the game scope: the model that starts the service, then the schedulers, rebuilt with every
/// restaurant played. The game-root scope's notification service has its own installer of the same name in
/// PushNotifications/.
/// </summary>
public sealed class PushNotificationSchedulesInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<PushNotificationSchedulerServices>();
        bind.Eager<PushNotificationModel>().AsImplementedInterfaces();
        // Before the schedulers, so their first plans meet a started service.
        bind.InitializeOrder<PushNotificationModel>(-1);
        bind.Eager<DayOnePushNotificationScheduler>().AsImplementedInterfaces().AsSelf();
        bind.Eager<MaxIdleCashPushNotificationScheduler>().AsImplementedInterfaces().AsSelf();
        bind.Eager<EventEndsPushNotificationScheduler>().AsImplementedInterfaces().AsSelf();
        bind.Eager<NewEventPushNotificationScheduler>().AsImplementedInterfaces().AsSelf();
        bind.Eager<RestaurantRenovationPushNotificationScheduler>().AsImplementedInterfaces().AsSelf();
        bind.Eager<EventSeasonPushNotificationScheduler>().AsImplementedInterfaces().AsSelf();
    }
}
