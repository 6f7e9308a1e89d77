namespace Brasserio.Features.IngameNotifications;

public interface IIngameNotificationModifier : IIngameNotificationProvider
{
    /// <summary>Plays the type's sound and publishes the notification.</summary>
    void ShowNotification(InGameNotificationType type, string text);
}
