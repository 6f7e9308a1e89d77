/*
 * Exposes, read-only, the strings that identify and describe the reminders' channel, category and
 * thread.
 */
namespace Brasserio.Services.PushNotifications;

public interface IPushNotificationConfig
{
    string ChannelId { get; }
    string ChannelName { get; }
    string ChannelDescription { get; }
    string CategoryIdentifier { get; }
    string ThreadIdentifier { get; }
}
