/*
 * Supplies the fire time and texts of the Day1 reminder; the base class decides when to plan it.
 */
using Brasserio.Services.Localization;
using Brasserio.Services.PushNotifications;
using R3;

namespace Brasserio.Features.PushNotification;

/// <summary>Asks the player back eight hours after leaving.</summary>
public sealed class DayOnePushNotificationScheduler(PushNotificationSchedulerServices services)
    : AbstractPushNotificationScheduler(PushNotificationType.Day1, services)
{
    public const int TimeToScheduleInHours = 8;

    public void ScheduleDay1Notification() => Plan();

    /// <summary>
    /// No value is followed, so only pausing and quitting trigger a plan.
    /// </summary>
    protected override Observable<Unit> ValueChanges() => Observable.Empty<Unit>();
    /// <summary>
    /// Leaving at 20:00 gives 04:00 the next day.
    /// </summary>
    protected override DateTime? FireTime(DateTime now) => now.AddHours(TimeToScheduleInHours);
    protected override string Title() => LocalizationService.NotificationTitleDayOne();
    protected override string Text() => LocalizationService.NotificationTextDayOne();
}
