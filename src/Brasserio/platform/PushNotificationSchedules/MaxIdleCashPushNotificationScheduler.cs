using Brasserio.Features.IdleTime;
using Brasserio.Services.Localization;
using Brasserio.Services.PushNotifications;
using R3;

namespace Brasserio.Features.PushNotification;

/// <summary>Tells the player when the restaurant played now has stored all the idle time it can.</summary>
public sealed class MaxIdleCashPushNotificationScheduler(PushNotificationSchedulerServices services, IIdleTimeCollectionProvider idleTimes)
    : AbstractPushNotificationScheduler(PushNotificationType.MaxIdleCash, services)
{
    // Taken with the game scope, which is rebuilt for every restaurant played.
    private readonly IIdleTimeProvider _idleTime = idleTimes.Current;

    public void ScheduleMaxIdleCashNotification() => Plan();

    protected override Observable<Unit> ValueChanges() => _idleTime.CurrentMaxIdleSeconds.AsUnitObservable();
    protected override DateTime? FireTime(DateTime now) => now.AddSeconds(_idleTime.CurrentMaxIdleSeconds.CurrentValue);
    protected override string Title() => LocalizationService.NotificationTitleMaxIdleCash();
    protected override string Text() => LocalizationService.NotificationTextMaxIdleCash();
}
