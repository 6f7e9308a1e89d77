using Brasserio.Packages.Dispatching;
using Brasserio.Services.PushNotifications;
using Brasserio.Services.Time;

namespace Brasserio.Features.PushNotification;

/// <summary>What every reminder scheduler plans with.</summary>
public sealed record PushNotificationSchedulerServices(IPushNotificationService Service, IPushNotificationPersistence Cache,
    IPushNotificationFactory Factory, IDispatcher Dispatcher, ITimeService Time, IPushNotificationPermissionProvider Permission)
{
    /// <summary>A reminder of the kind is planned for a later day than today: it stays as it is.</summary>
    public bool IsPlannedForALaterDay(PushNotificationType type, DateTime now) =>
        Cache.GetCachedNotificationFireTime(type).ValueOr(DateTime.MinValue).Date > now.Date;

    /// <summary>A UTC moment as the device's local time, however far the game's UTC clock stands from the local one.</summary>
    public DateTime LocalOf(DateTime utc, DateTime now) => now + (utc - Time.UtcNow);
}
