/*
 * Checks when the reminder schedulers plan, replace and cancel their notifications: day one, idle
 * cash, renovation, new event and event end. A scheduler is built on the shared services and
 * initialized, then a fake source, a pause or a quit triggers it. The schedulers go through the
 * rig's real service and cache, so tests read the present plan from the cache and the history from
 * the recording connection. Time moves only when a test advances the rig's virtual clock, which
 * starts on 2 March 2026 at 10:00.
 */
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.PushNotification;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Services.PushNotifications;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Tests.Platform.PushNotifications;

public sealed class PushNotificationSchedulerTests : IDisposable
{
    private readonly PushRig _rig = new();
    private readonly PushNotificationSchedulerServices _services;

    public PushNotificationSchedulerTests()
    {
        EnglishOnlyLanguage.UseForThisTest();
        // The schedulers share the rig's parts, so a plan made by any of them shows up in its
        // cache and its recording connection.
        _services = new PushNotificationSchedulerServices(_rig.Service, _rig.Cache, _rig.Factory, _rig.Dispatcher, _rig.Time, _rig.Permission);
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Gives the default DateTime when the kind has no plan, which tests can compare against to
    /// mean "not planned".
    /// </summary>
    private DateTime Planned(PushNotificationType type) => _rig.Cache.GetCachedNotificationFireTime(type).ValueOr(default);

    /// <summary>
    /// Reads the recorded history, not the cache, so plans that were replaced later are still
    /// listed, in the order they were made.
    /// </summary>
    private IReadOnlyList<DateTime> PlansOf(PushNotificationType type) =>
        _rig.Connection.Scheduled.Where(s => s.Notification.Type == type).Select(s => s.Notification.FireTimeLocal).ToList();

    /// <summary>
    /// Moves the clock to the given hour, then leaves and returns. The hour is absolute, so calls
    /// within a test must go forward in time: LeaveAt(10) on the first day advances by zero,
    /// LeaveAt(12) after it by two hours.
    /// </summary>
    private void LeaveAt(int hour, int day = 2)
    {
        var at = new DateTimeOffset(2026, 3, day, hour, 0, 0, TimeSpan.Zero);
        _rig.Clock.Advance(at - _rig.Clock.GetUtcNow());
        _rig.Pause();
        _rig.Resume();
    }

    private static DateTime At(int day, int hour) => new(2026, 3, day, hour, 0, 0);

    [Fact]
    public void Day_one_is_planned_eight_hours_after_each_leave_of_the_same_day()
    {
        new DayOnePushNotificationScheduler(_services).Initialize();

        LeaveAt(10);
        Assert.Equal(At(2, 18), Planned(PushNotificationType.Day1));
        LeaveAt(12);
        Assert.Equal(At(2, 20), Planned(PushNotificationType.Day1));
        // Both plans reached the connection: leaving again the same day replaces 18:00 with 20:00.
        Assert.Equal([At(2, 18), At(2, 20)], PlansOf(PushNotificationType.Day1));
    }

    [Fact]
    public void Day_one_planned_for_tomorrow_is_left_alone_until_tomorrow()
    {
        new DayOnePushNotificationScheduler(_services).Initialize();

        // 17:00 plus eight hours is 01:00 on the 3rd. The leaves at 20:00 and 23:00 would give
        // 04:00 and 07:00, yet the first plan stands.
        LeaveAt(17);
        LeaveAt(20);
        LeaveAt(23);
        Assert.Equal([At(3, 1)], PlansOf(PushNotificationType.Day1));

        // On the 3rd the plan no longer lies on a later day, so this leave plans anew: 9:00 plus
        // eight hours is 17:00.
        LeaveAt(9, day: 3);
        Assert.Equal(At(3, 17), Planned(PushNotificationType.Day1));
    }

    [Fact]
    public void Day_one_is_planned_at_quit_too_and_carries_the_player_language_texts()
    {
        new DayOnePushNotificationScheduler(_services).Initialize();

        // Quits with no pause before it, so the quit alone has to trigger the plan.
        _rig.Dispatcher.Quit();

        var planned = Assert.Single(_rig.Connection.Scheduled).Notification;
        Assert.Equal((LocalizationService.NotificationTitleDayOne(), LocalizationService.NotificationTextDayOne()), (planned.Title, planned.Text));
        // Without this the comparison above would also pass if both sides were blank.
        Assert.NotEqual("", planned.Title);
    }

    [Fact]
    public void With_notifications_off_no_scheduler_plans_anything()
    {
        _rig.Permission.SetPushNotificationsEnabled(false);
        var idle = new FakeIdleTimes();
        var renovations = new FakeRenovatingRestaurants(_rig.Clock);
        var events = new FakeEventRestaurants(() => _rig.Time.UtcNow);
        InitializeAll(idle, renovations, events);
        // The sources change after the switch-off and are followed by a pause and a quit, so every
        // trigger used in these tests but the swap gets its chance to plan.
        renovations.Set(TimeSpan.FromHours(3));
        events.Set(TimeSpan.FromHours(-1), TimeSpan.FromDays(2), TimeSpan.FromDays(5));
        idle.MaxIdleSeconds.Value = 3600;

        _rig.Pause();
        _rig.Dispatcher.Quit();

        Assert.Empty(_rig.Connection.Scheduled);
    }

    [Fact]
    public void The_idle_cash_reminder_follows_a_new_maximum_at_once()
    {
        var idle = new FakeIdleTimes();
        new MaxIdleCashPushNotificationScheduler(_services, idle).Initialize();
        Assert.Equal(_rig.Now.AddHours(2), Planned(PushNotificationType.MaxIdleCash));

        // No pause follows: the change of the value itself must move the plan from two hours to
        // four.
        idle.MaxIdleSeconds.Value = 4 * 3600;

        Assert.Equal(_rig.Now.AddHours(4), Planned(PushNotificationType.MaxIdleCash));
    }

    [Fact]
    public void Two_renovations_plan_one_reminder_at_the_sooner_end_cancelled_once_none_runs()
    {
        var renovations = new FakeRenovatingRestaurants(_rig.Clock);
        new RestaurantRenovationPushNotificationScheduler(_services, renovations).Initialize();
        Assert.Empty(_rig.Connection.Scheduled);

        // With ends in three and five hours the plan takes the smaller, three. The single cached
        // type below shows the other end got no reminder of its own.
        renovations.Set(TimeSpan.FromHours(3), TimeSpan.FromHours(5));
        _rig.Pause();

        Assert.Equal(_rig.Now.AddHours(3), Planned(PushNotificationType.RenovationEnds));
        Assert.Single(_rig.Cache.CachedTypes);

        // An empty set means nothing is being renovated; the last id scheduled must then be the
        // last id cancelled.
        renovations.Set();

        Assert.Empty(_rig.Cache.CachedTypes);
        Assert.Equal(_rig.Connection.Scheduled[^1].Id, _rig.Connection.Cancelled[^1]);
    }

    [Fact]
    public void A_leave_with_no_renovation_running_plans_none()
    {
        new RestaurantRenovationPushNotificationScheduler(_services, new FakeRenovatingRestaurants(_rig.Clock)).Initialize();

        _rig.Pause();

        Assert.Empty(_rig.Connection.Scheduled);
    }

    [Fact]
    public void The_new_event_reminder_is_planned_only_while_the_event_is_announced_and_not_running()
    {
        var events = new FakeEventRestaurants(() => _rig.Time.UtcNow);
        new NewEventPushNotificationScheduler(_services, events, new EventRestaurantSwapEventBus()).Initialize();
        Assert.Empty(_rig.Connection.Scheduled);

        // A negative offset lies in the past: announced an hour ago and starting in two days, so
        // the reminder falls on the start.
        events.Set(announcedIn: TimeSpan.FromHours(-1), startsIn: TimeSpan.FromDays(2), endsIn: TimeSpan.FromDays(5));
        Assert.Equal(_rig.Now.AddDays(2), Planned(PushNotificationType.NewEvent));

        // Brings the clock exactly to the start, where the event counts as running; the pause that
        // follows must not add a second plan.
        _rig.Clock.Advance(TimeSpan.FromDays(2));
        events.Tick();
        _rig.Pause();

        Assert.Single(PlansOf(PushNotificationType.NewEvent));
    }

    [Fact]
    public void After_a_swap_the_new_event_start_is_planned_at_the_next_trigger()
    {
        var events = new FakeEventRestaurants(() => _rig.Time.UtcNow);
        var swaps = new EventRestaurantSwapEventBus();
        new NewEventPushNotificationScheduler(_services, events, swaps).Initialize();
        events.Set(TimeSpan.FromHours(-1), TimeSpan.FromHours(20), TimeSpan.FromDays(3));
        // Three days is the first event's end, so it is over before the next one is set.
        _rig.Clock.Advance(TimeSpan.FromDays(3));
        events.Tick();

        // The next event is stored without a change of the ticked state yet; the swap announces it.
        events.Set(TimeSpan.FromHours(-1), TimeSpan.FromDays(1), TimeSpan.FromDays(4));
        swaps.Publish(Unit.Default);

        Assert.Equal(_rig.Now.AddDays(1), Planned(PushNotificationType.NewEvent));
    }

    /// <summary>
    /// The reminder time is the end minus 120 minutes. 90 gives 30 minutes ago, so nothing is
    /// planned; 120 gives this very moment, which still counts; 300 gives three hours from now.
    /// </summary>
    [Theory]
    [InlineData(90, false)]
    [InlineData(120, true)]
    [InlineData(300, true)]
    public void The_event_end_reminder_comes_two_hours_before_the_end_and_never_in_the_past(int endsInMinutes, bool planned)
    {
        var events = new FakeEventRestaurants(() => _rig.Time.UtcNow);
        new EventEndsPushNotificationScheduler(_services, events, new EventRestaurantSwapEventBus()).Initialize();

        // Announced a day ago and started 20 hours ago, so the event is already running and only
        // its end lies ahead.
        events.Set(TimeSpan.FromDays(-1), TimeSpan.FromHours(-20), TimeSpan.FromMinutes(endsInMinutes));
        _rig.Pause();

        Assert.Equal(planned ? _rig.Now.AddMinutes(endsInMinutes - 120) : default, Planned(PushNotificationType.EventEnds));
        Assert.Equal(planned, PlansOf(PushNotificationType.EventEnds).Count > 0);
    }

    [Fact]
    public void Event_reminders_count_from_the_game_utc_clock_however_far_it_stands_from_the_local_one()
    {
        var offsetTime = new DebugTimeService(_rig.Logger, _rig.Clock);
        // The game's UTC clock now runs 14 days ahead of the rig's. The end is six hours off by
        // the game's clock, so the reminder is due in four hours by the local one; mixing the two
        // clocks would shift it by days.
        offsetTime.SetUtcOffset(TimeSpan.FromDays(14).TotalSeconds);
        var events = new FakeEventRestaurants(() => offsetTime.UtcNow);
        // Only the time service is swapped; the service and the cache stay the rig's, so Planned
        // still sees the result.
        new EventEndsPushNotificationScheduler(_services with { Time = offsetTime }, events, new EventRestaurantSwapEventBus()).Initialize();

        events.Set(TimeSpan.FromDays(-1), TimeSpan.FromHours(-1), TimeSpan.FromHours(6));

        Assert.Equal(_rig.Now.AddHours(4), Planned(PushNotificationType.EventEnds));
    }

    /// <summary>
    /// Starts all five schedulers on the same services; the two event schedulers share one swap
    /// bus.
    /// </summary>
    private void InitializeAll(FakeIdleTimes idle, FakeRenovatingRestaurants renovations, FakeEventRestaurants events)
    {
        var swaps = new EventRestaurantSwapEventBus();
        new DayOnePushNotificationScheduler(_services).Initialize();
        new MaxIdleCashPushNotificationScheduler(_services, idle).Initialize();
        new RestaurantRenovationPushNotificationScheduler(_services, renovations).Initialize();
        new NewEventPushNotificationScheduler(_services, events, swaps).Initialize();
        new EventEndsPushNotificationScheduler(_services, events, swaps).Initialize();
    }
}
