using Brasserio.Packages.Optionals;
using R3;

namespace Brasserio.Services.PushNotifications;

/// <summary>The machine's side of the reminders: it shows each scheduled notification at its time.</summary>
public interface IPushNotificationConnection
{
    void Initialize();

    /// <returns>The id by which the notification is cancelled.</returns>
    string Schedule(IPushNotification notification);

    /// <summary>Cancels a notification still to come, and takes it off the screen when it is shown.</summary>
    void Cancel(string notificationId);

    void CancelAllDisplayed();
    Observable<IPushNotificationIntent> NotificationReceived { get; }
    ReadOnlyReactiveProperty<bool> Initialized { get; }

    /// <summary>The notification whose click brought the game to the front, if any.</summary>
    IOptional<IPushNotificationIntent> GetLastNotificationIntent();
}
