/*
 * Builds a notification from its kind, local fire time and texts.
 */
namespace Brasserio.Services.PushNotifications;

public interface IPushNotificationFactory
{
    IPushNotification Create(PushNotificationType type, DateTime fireTimeLocal, string title, string text);
}
