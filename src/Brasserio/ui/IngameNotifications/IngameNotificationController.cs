/*
 * Joins the notification stream to the view, adding the colour and show time from the
 * configuration to each type and text.
 */
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.IngameNotifications;

/// <summary>Shows each notification in the HUD's area with its kind's colour; the HUD initialises it.</summary>
public sealed class IngameNotificationController : AbstractDisposableFeature
{
    private readonly IngameNotificationView _view;
    private readonly IIngameNotificationProvider _notifications;
    private readonly IIngameNotificationConfig _config;

    public IngameNotificationController(IngameNotificationView view, IIngameNotificationProvider notifications, IIngameNotificationConfig config)
    {
        _view = view;
        _notifications = notifications;
        _config = config;
    }

    /// <summary>
    /// IngameNotificationModel publishes through a Subject, which replays nothing, so messages sent
    /// before this call are not shown. Call it once, as a second call would show each message
    /// twice.
    /// </summary>
    public void Initialize() => _notifications.OnShowNotification.Subscribe(ShowNotification).AddTo(Disposer);

    public void ShowNotification((InGameNotificationType Type, string Text) notification) =>
        _view.ShowNotification(notification.Text, _config.GetBackgroundColorForNotificationType(notification.Type), _config.ShowDuration);
}
