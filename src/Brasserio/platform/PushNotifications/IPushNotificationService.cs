using R3;

namespace Brasserio.Services.PushNotifications;

public interface IPushNotificationService
{
    ReadOnlyReactiveProperty<bool> Initialized { get; }

    /// <summary>Each notification the desktop shows while the game runs.</summary>
    Observable<IPushNotificationIntent> NotificationReceived { get; }

    /// <summary>Replaces the scheduled notification of its kind; ignored before <see cref="Initialize"/> and for a time already past.</summary>
    void Schedule(IPushNotification notification);

    void Cancel(PushNotificationType type);

    /// <summary>Starts the connection and the lifecycle handling; only the first call counts.</summary>
    void Initialize();
}
