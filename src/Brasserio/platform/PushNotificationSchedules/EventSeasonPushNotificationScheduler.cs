using Brasserio.Features.EventSeasons;
using Brasserio.Features.EventStates;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using Brasserio.Services.PushNotifications;
using R3;

namespace Brasserio.Features.PushNotification;

/// <summary>
/// The season's four reminders: its start, a weekly one on Mondays, one day and six hours before its end. They are
/// planned when the player leaves or quits and withdrawn at every change of the season's state, so a state change
/// cancels what its own trigger just planned; the next leave plans them again, which is when they matter. The ladder
/// and the pass are looked at only while the season runs, so they are built only then.
/// </summary>
public sealed class EventSeasonPushNotificationScheduler(PushNotificationSchedulerServices services, IEventSeasonCollectionModel seasons,
    Lazy<IEventSeasonMilestoneCollectionModel> milestones, Lazy<IEventSeasonPassRequirementModel> pass) : AbstractDisposableFeature, IInitializable
{
    public static readonly TimeSpan OneDayLeft = TimeSpan.FromHours(24);
    public static readonly TimeSpan SixHoursLeft = TimeSpan.FromHours(6);

    private static readonly PushNotificationType[] RunningTypes =
        [PushNotificationType.SeasonPass24hRemaining, PushNotificationType.SeasonPassWeeklyReminder, PushNotificationType.SeasonPass6hRemaining];

    private IEventSeasonMetaModel Season => seasons.MetaModel;

    public void Initialize()
    {
        var dispatcher = services.Dispatcher;
        Observable.Merge(dispatcher.OnApplicationPauseEnter(), dispatcher.OnApplicationQuit(), Season.State.AsUnitObservable())
            .Subscribe(_ => PlanAll())
            .AddTo(Disposer);
        Season.State.Subscribe(CancelStart).AddTo(Disposer);
        Season.State.Subscribe(_ => { foreach (var type in RunningTypes) services.Service.Cancel(type); }).AddTo(Disposer);
    }

    private void PlanAll()
    {
        if (!services.Permission.PushNotificationsEnabled.CurrentValue) return;
        // The start is told while the season is announced: once it runs, its start has passed.
        if (Season.State.CurrentValue == EventState.Announced) Plan(PushNotificationType.SeasonPassStartAnnouncement);
        if (!CanScheduleSeasonNotifications()) return;
        Plan(PushNotificationType.SeasonPass24hRemaining);
        Plan(PushNotificationType.SeasonPassWeeklyReminder);
        Plan(PushNotificationType.SeasonPass6hRemaining);
    }

    /// <summary>The season runs and the player has something left to reach: without the pass always, with it until the whole ladder is done.</summary>
    public bool CanScheduleSeasonNotifications()
    {
        if (!services.Permission.PushNotificationsEnabled.CurrentValue || Season.State.CurrentValue != EventState.Running) return false;
        if (!pass.Value.IsFulfilled.CurrentValue) return true;
        return !milestones.Value.All.All(m => m.FreeItem.IsCompleted.CurrentValue && m.PremiumItem.IsCompleted.CurrentValue);
    }

    // At the start itself the reminder may be on the desktop already: only one still to come is withdrawn.
    private void CancelStart(EventState state)
    {
        const PushNotificationType type = PushNotificationType.SeasonPassStartAnnouncement;
        if (state == EventState.Running && services.Cache.GetCachedNotificationFireTime(type).ValueOr(DateTime.MaxValue) <= services.Time.ClientNow) return;
        services.Service.Cancel(type);
    }

    private void Plan(PushNotificationType type)
    {
        var now = services.Time.ClientNow;
        if (services.IsPlannedForALaterDay(type, now)) return;
        var (title, text) = Texts(type);
        services.Service.Schedule(services.Factory.Create(type, FireTime(type, now), title, text));
    }

    private DateTime FireTime(PushNotificationType type, DateTime now) => type switch
    {
        PushNotificationType.SeasonPassStartAnnouncement => services.LocalOf(Season.StartAtUtc, now),
        PushNotificationType.SeasonPassWeeklyReminder => NextMonday(now),
        PushNotificationType.SeasonPass24hRemaining => services.LocalOf(Season.EndAtUtc, now) - OneDayLeft,
        PushNotificationType.SeasonPass6hRemaining => services.LocalOf(Season.EndAtUtc, now) - SixHoursLeft,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "not a season reminder"),
    };

    /// <summary>The next Monday at the same time of day: a week from a Monday, two days from a Saturday, eight from a Sunday.</summary>
    public static DateTime NextMonday(DateTime now) => now.AddDays(8 - (int)now.DayOfWeek);

    private static (string Title, string Text) Texts(PushNotificationType type) => type switch
    {
        PushNotificationType.SeasonPassStartAnnouncement => (LocalizationService.SeasonStartedNotificationTitle(), LocalizationService.SeasonStartedNotificationBody()),
        PushNotificationType.SeasonPassWeeklyReminder => (LocalizationService.SeasonWeeklyReminderNotificationTitle(), LocalizationService.SeasonWeeklyReminderNotificationBody()),
        PushNotificationType.SeasonPass24hRemaining => (LocalizationService.SeasonOneDayLeftNotificationTitle(), LocalizationService.SeasonOneDayLeftNotificationBody()),
        PushNotificationType.SeasonPass6hRemaining => (LocalizationService.SeasonSixHoursNotificationTitle(), LocalizationService.SeasonSixHoursLeftNotificationBody()),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "not a season reminder"),
    };
}
