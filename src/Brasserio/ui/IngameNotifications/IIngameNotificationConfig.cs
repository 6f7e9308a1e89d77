using Brasserio.Engine;

namespace Brasserio.Features.IngameNotifications;

public interface IIngameNotificationConfig
{
    /// <summary>How long a message stays fully shown, in seconds.</summary>
    float ShowDuration { get; }

    Rgba GetBackgroundColorForNotificationType(InGameNotificationType type);
}
