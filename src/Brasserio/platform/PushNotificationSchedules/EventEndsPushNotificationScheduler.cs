/*
 * Supplies the fire time and texts of the EventEnds reminder, while the base classes trigger the
 * planning.
 */
using Brasserio.Features.EventRestaurants;
using Brasserio.Services.Localization;
using Brasserio.Services.PushNotifications;

namespace Brasserio.Features.PushNotification;

/// <summary>Tells the player two hours before the event restaurant closes.</summary>
public sealed class EventEndsPushNotificationScheduler(PushNotificationSchedulerServices services, IEventRestaurantCollectionProvider events,
    IEventRestaurantSwapEventBus swaps) : AbstractEventPushNotificationScheduler(PushNotificationType.EventEnds, services, events, swaps)
{
    public static readonly TimeSpan BeforeTheEnd = TimeSpan.FromHours(2);

    /// <summary>
    /// Null while the event is not active, which makes Plan schedule nothing. With an end at 18:00
    /// UTC, 10:00 UTC now and 12:00 local, it gives 18:00 local.
    /// </summary>
    protected override DateTime? FireTime(DateTime now) => Event.IsActive ? LocalOf(Event.EndAtUtc - BeforeTheEnd, now) : null;
    protected override string Title() => LocalizationService.NotificationTitleEventEnds();
    protected override string Text() => LocalizationService.NotificationTextEventEnds();
}
