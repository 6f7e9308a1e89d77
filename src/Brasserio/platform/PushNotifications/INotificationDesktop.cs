namespace Brasserio.Services.PushNotifications;

/// <summary>Where a notification is shown when its time comes: the desktop's notification service, or the log.</summary>
public interface INotificationDesktop : IDisposable
{
    /// <summary>Starts talking to the desktop; what cannot be shown there goes to the log, which says why once.</summary>
    void Start();

    void Show(string notificationId, string title, string text);

    /// <summary>Takes a shown notification off the screen; one not shown, or gone already, is left alone.</summary>
    void Close(string notificationId);

    /// <summary>Every notification still on screen.</summary>
    void CloseAll();

    /// <summary>The player clicked the notification of this id; raised on any thread.</summary>
    event Action<string>? Clicked;
}
