namespace Brasserio.Services.PushNotifications;

/// <summary>What the cache remembers of the last scheduled notification of a kind; the fire time is local.</summary>
public sealed record SerializablePushNotification(string NotificationId, PushNotificationType NotificationType, DateTime FireTime);
