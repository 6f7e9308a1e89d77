/*
 * Supplies the fire time and texts of the NewEvent reminder, while the base classes trigger the
 * planning.
 */
using Brasserio.Features.EventRestaurants;
using Brasserio.Services.Localization;
using Brasserio.Services.PushNotifications;

namespace Brasserio.Features.PushNotification;

/// <summary>Tells the player when an announced event restaurant opens.</summary>
public sealed class NewEventPushNotificationScheduler(PushNotificationSchedulerServices services, IEventRestaurantCollectionProvider events,
    IEventRestaurantSwapEventBus swaps) : AbstractEventPushNotificationScheduler(PushNotificationType.NewEvent, services, events, swaps)
{
    /// <summary>
    /// Null once the event runs, so Plan schedules nothing for an opening already past. A start two
    /// hours ahead on the UTC clock becomes local now plus two hours.
    /// </summary>
    protected override DateTime? FireTime(DateTime now) => Event.IsAnnounced && !Event.IsRunning ? LocalOf(Event.StartAtUtc, now) : null;
    protected override string Title() => LocalizationService.NotificationTitleNewEvent();
    protected override string Text() => LocalizationService.NotificationTextNewEvent();
}
