/*
 * Carries one reminder's data and stays changeable after creation; its strings start empty rather
 * than null.
 */
namespace Brasserio.Services.PushNotifications;

public sealed class PushNotification : IPushNotification
{
    public PushNotificationType Type { get; set; }
    public string Title { get; set; } = "";
    public string Text { get; set; } = "";
    public string IntentData { get; set; } = "";
    public DateTime FireTimeLocal { get; set; }
}
