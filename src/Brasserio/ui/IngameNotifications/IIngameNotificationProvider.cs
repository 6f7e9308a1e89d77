using R3;

namespace Brasserio.Features.IngameNotifications;

public interface IIngameNotificationProvider
{
    /// <summary>One pair per notification, at once: no queue and no merging of like messages.</summary>
    Observable<(InGameNotificationType Type, string Text)> OnShowNotification { get; }
}
