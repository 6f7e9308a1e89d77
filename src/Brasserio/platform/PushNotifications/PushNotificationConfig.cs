namespace Brasserio.Services.PushNotifications;

/// <summary>The reminders' channel: its id names the channel of every notification the desktop hands back.</summary>
public sealed record PushNotificationConfig(string ChannelId, string ChannelName, string ChannelDescription, string CategoryIdentifier,
    string ThreadIdentifier) : IPushNotificationConfig
{
    public static readonly PushNotificationConfig Default = new("brasserio_reminders", "Reminders",
        "Reminders of the restaurant: the idle cash full, a renovation finished, an event about to start or end.", "brasserio_reminder",
        "brasserio_reminders");
}
