/*
 * Records what a test's code asks of a push notification connection, so the test can read it back.
 * Schedule returns an id and files it with the notification; Cancel only adds the id to Cancelled
 * and leaves Scheduled as it was, so a test compares the two lists itself.
 */
using Brasserio.Packages.Optionals;
using Brasserio.Services.PushNotifications;
using R3;

namespace Brasserio.Tests.Platform.PushNotifications;

/// <summary>A connection that shows nothing and keeps every call, numbering notifications from 1.</summary>
public sealed class RecordingConnection : IPushNotificationConnection
{
    private readonly ReactiveProperty<bool> _initialized = new(false);
    private int _next;

    public List<(string Id, IPushNotification Notification)> Scheduled { get; } = new();
    public List<string> Cancelled { get; } = new();
    public int CancelAllDisplayedCalls { get; private set; }
    public int IntentChecks { get; private set; }
    public IPushNotificationIntent? LastIntent { get; set; }

    public Observable<IPushNotificationIntent> NotificationReceived { get; } = new Subject<IPushNotificationIntent>();
    public ReadOnlyReactiveProperty<bool> Initialized => _initialized;

    public void Initialize() => _initialized.Value = true;

    public string Schedule(IPushNotification notification)
    {
        // Incremented before use, so the ids run "1", "2", "3", and a cancelled id is not given
        // out again.
        var id = (++_next).ToString();
        Scheduled.Add((id, notification));
        return id;
    }

    public void Cancel(string notificationId) => Cancelled.Add(notificationId);
    public void CancelAllDisplayed() => CancelAllDisplayedCalls++;

    public IOptional<IPushNotificationIntent> GetLastNotificationIntent()
    {
        // Counted before LastIntent is looked at, so a check that finds no intent counts too.
        IntentChecks++;
        return LastIntent.ToOptional();
    }
}
