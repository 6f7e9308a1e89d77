/*
 * Copies the arguments into a new PushNotification; IntentData keeps its default and can be set
 * afterwards.
 */
namespace Brasserio.Services.PushNotifications;

public sealed class PushNotificationFactory : IPushNotificationFactory
{
    public IPushNotification Create(PushNotificationType type, DateTime fireTimeLocal, string title, string text) =>
        new PushNotification { Type = type, FireTimeLocal = fireTimeLocal, Title = title, Text = text };
}
