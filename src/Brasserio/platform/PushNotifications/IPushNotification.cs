namespace Brasserio.Services.PushNotifications;

public interface IPushNotification
{
    PushNotificationType Type { get; set; }
    string Title { get; set; }
    string Text { get; set; }
    string IntentData { get; set; }

    /// <summary>When it is shown, as the device's local wall-clock time (<c>ITimeService.ClientNow</c>).</summary>
    DateTime FireTimeLocal { get; set; }
}
