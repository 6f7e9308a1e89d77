using Brasserio.Engine.Logging;

namespace Brasserio.Services.PushNotifications;

/// <summary>Shows nothing: each notification is written to the log at its time, and the first line says why.</summary>
public sealed class LoggedNotificationDesktop(IEngineLog log, string reason) : INotificationDesktop
{
    public void Start() => log.Log("[PushNotifications] " + reason + ": reminders are written to the log at their time.");

    public void Show(string notificationId, string title, string text) =>
        log.Log("[PushNotifications] Reminder " + notificationId + ": " + title + " | " + text);

    public void Close(string notificationId) { }
    public void CloseAll() { }

    // Nothing on screen, nothing to click.
    public event Action<string>? Clicked { add { } remove { } }

    public void Dispose() { }
}
