using System.ComponentModel;
using Brasserio.Features.Cheats;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using Brasserio.Services.PushNotifications;
using Brasserio.Services.Time;

namespace Brasserio.Features.PlatformCheats;

/// <summary>
/// A reminder ten seconds ahead, with the test text or one of the reminders' own. All share the kind 0, which no
/// scheduler uses: each press replaces the cheat's reminder still pending and touches no real one.
/// </summary>
[Category("Push Notifications")]
public sealed class PushNotificationCheatContainer(IPushNotificationService notifications, ITimeService time, IDisposer disposer)
    : AbstractCheatContainer(disposer)
{
    public const PushNotificationType CheatKind = 0;
    public static readonly TimeSpan Delay = TimeSpan.FromSeconds(10);

    public void ScheduleTestNotification() => Schedule("Test Title", "Test Text");

    public void ScheduleMaxIdleCashNotification() =>
        Schedule(LocalizationService.NotificationTitleMaxIdleCash(), LocalizationService.NotificationTextMaxIdleCash());

    public void ScheduleDayOneNotification() =>
        Schedule(LocalizationService.NotificationTitleDayOne(), LocalizationService.NotificationTextDayOne());

    public void ScheduleNewEventNotification() =>
        Schedule(LocalizationService.NotificationTitleNewEvent(), LocalizationService.NotificationTextNewEvent());

    public void ScheduleEventEndsNotification() =>
        Schedule(LocalizationService.NotificationTitleEventEnds(), LocalizationService.NotificationTextEventEnds());

    public void ScheduleRestaurantRenovationNotification() =>
        Schedule(LocalizationService.NotificationTitleRestaurantRenovation(), LocalizationService.NotificationTextRestaurantRenovation());

    private void Schedule(string title, string text) => notifications.Schedule(new Services.PushNotifications.PushNotification
    {
        Type = CheatKind, Title = title, Text = text, IntentData = "", FireTimeLocal = time.ClientNow + Delay,
    });
}
