namespace Brasserio.Services.PushNotifications;

/// <summary>A notification as the desktop showed it: the one that opened the game, or one that arrived while it ran.</summary>
public interface IPushNotificationIntent
{
    string Id { get; }
    string Channel { get; }
    string Title { get; }
    string Text { get; }
    string IntentData { get; }
}
