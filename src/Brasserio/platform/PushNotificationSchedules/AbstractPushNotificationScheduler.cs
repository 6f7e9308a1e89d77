using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.PushNotifications;
using R3;

namespace Brasserio.Features.PushNotification;

/// <summary>
/// Plans one reminder of its kind when the player leaves the game, when it quits and when the value it follows
/// changes, while notifications are switched on. A reminder already planned for a later day is left alone; one for
/// today or earlier (shown already, perhaps) is replaced.
/// </summary>
public abstract class AbstractPushNotificationScheduler : AbstractDisposableFeature, IInitializable
{
    protected AbstractPushNotificationScheduler(PushNotificationType type, PushNotificationSchedulerServices services)
    {
        Type = type;
        Services = services;
    }

    public PushNotificationType Type { get; }
    protected PushNotificationSchedulerServices Services { get; }

    public virtual void Initialize()
    {
        var dispatcher = Services.Dispatcher;
        Observable.Merge(dispatcher.OnApplicationPauseEnter(), dispatcher.OnApplicationQuit(), ValueChanges())
            .Where(_ => Services.Permission.PushNotificationsEnabled.CurrentValue && MayPlan)
            .Subscribe(_ => Plan())
            .AddTo(Disposer);
    }

    /// <summary>The changes of the value the fire time follows, each plan a trigger (a reactive value's current one at once).</summary>
    protected abstract Observable<Unit> ValueChanges();

    /// <summary>Tested with the switch, before the date guard.</summary>
    protected virtual bool MayPlan => true;

    protected void Plan()
    {
        var now = Services.Time.ClientNow;
        if (Services.IsPlannedForALaterDay(Type, now)) return;
        if (FireTime(now) is not { } fireTime) return;
        Services.Service.Schedule(Services.Factory.Create(Type, fireTime, Title(), Text()));
    }

    /// <summary>The local time to show the reminder at, or none when there is nothing to remind of.</summary>
    protected abstract DateTime? FireTime(DateTime now);

    protected abstract string Title();
    protected abstract string Text();

    protected DateTime LocalOf(DateTime utc, DateTime now) => Services.LocalOf(utc, now);
}
