/*
 * Makes the connection that PushNotificationService asks for in its constructor.
 */
namespace Brasserio.Services.PushNotifications;

public interface IPushNotificationConnectionFactory
{
    IPushNotificationConnection Create();
}
