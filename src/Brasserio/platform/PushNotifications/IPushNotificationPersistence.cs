using Brasserio.Packages.Optionals;

namespace Brasserio.Services.PushNotifications;

/// <summary>The system id and fire time of the last scheduled notification of each kind, kept across runs.</summary>
public interface IPushNotificationPersistence
{
    void RegisterNotification(IPushNotification notification, string notificationId);
    void ClearNotification(PushNotificationType type);
    IOptional<string> GetCachedNotificationId(PushNotificationType type);
    IOptional<DateTime> GetCachedNotificationFireTime(PushNotificationType type);

    /// <summary>Every kind the cache holds, in the order they were registered; kinds outside the enumeration included.</summary>
    IReadOnlyList<PushNotificationType> CachedTypes { get; }
}
