/*
 * Checks the desktop notification connection: planning, showing, cancelling, clicks, ids, time
 * zones and reminders kept between runs. Time comes from a virtual clock, and whatever the clock
 * or a click sets off is posted to the frame dispatcher, so it takes effect only once `RunPosted`
 * is called. `Run` does both steps; tests that advance the clock alone look at the moment in
 * between. `RecordingDesktop` stands in for the system's notification area and keeps what was
 * shown and closed.
 */
using Brasserio.Engine;
using Brasserio.Engine.Preferences;
using Brasserio.Services.Preferences;
using Brasserio.Packages.Dispatching;
using Brasserio.Services.PushNotifications;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Platform.PushNotifications;

public sealed class DesktopPushNotificationConnectionTests : IDisposable
{
    private readonly VirtualTimeProvider _clock = new(PushRig.Start);
    private readonly FrameDispatcher _dispatcher = new();
    private readonly RecordingDesktop _desktop = new();
    private readonly RecordingLogger _logger = new();
    /// <summary>
    /// Counts calls of the raise-window callback passed to the connection below.
    /// </summary>
    private int _raised;
    private readonly DesktopPushNotificationConnection _connection;

    public DesktopPushNotificationConnectionTests()
    {
        _connection = new DesktopPushNotificationConnection(_desktop, PushNotificationConfig.Default, _clock, TimeZoneInfo.Utc, _dispatcher, _logger,
            () => _raised++);
        _connection.Initialize();
    }

    public void Dispose() => _connection.Dispose();

    /// <summary>
    /// Times are built from the virtual clock in UTC, which agrees with the UTC zone given to the
    /// connection; a test with another zone has to convert first.
    /// </summary>
    private string Schedule(double secondsFromNow, string title = "Till full") => _connection.Schedule(new PushNotification
    {
        Type = PushNotificationType.MaxIdleCash, Title = title, Text = "Come back", FireTimeLocal = _clock.GetUtcNow().UtcDateTime.AddSeconds(secondsFromNow),
    });

    // The real clock's ticks reach the main thread with the next frame's posted work.
    private void Run(double seconds)
    {
        _clock.AdvanceSeconds(seconds);
        _dispatcher.RunPosted();
    }

    [Fact]
    public void A_notification_is_shown_at_its_time_on_the_main_thread_and_not_before()
    {
        var id = Schedule(10);
        var received = new List<IPushNotificationIntent>();
        using var _ = _connection.NotificationReceived.Subscribe(received.Add);

        _clock.AdvanceSeconds(10);
        // The time has come, but the work is only posted: showing it here would mean it ran
        // outside the dispatcher.
        Assert.Empty(_desktop.Shown);
        _dispatcher.RunPosted();

        Assert.Equal([(id, "Till full", "Come back")], _desktop.Shown);
        // `Assert.Single` returns the one element, so this checks both that a single intent
        // arrived and what it holds.
        Assert.Equal(new PushNotificationIntent(id, PushNotificationConfig.Default.ChannelId, "Till full", "Come back", ""), Assert.Single(received));
        Assert.Equal(0, _connection.PendingCount);
    }

    [Fact]
    public void Notifications_due_together_are_shown_in_the_order_of_their_times()
    {
        // Planned in reverse order of time, so showing them in the order they were added would
        // fail.
        Schedule(5, "second");
        Schedule(3, "first");

        Run(6);

        Assert.Equal(["first", "second"], _desktop.Shown.Select(s => s.Title));
    }

    [Fact]
    public void A_cancelled_notification_never_shows_and_a_shown_one_leaves_the_screen()
    {
        var pending = Schedule(10);
        var shown = Schedule(1);
        Run(2);

        _connection.Cancel(pending);
        // Already shown at second 1, so cancelling it has to close it on the desktop.
        _connection.Cancel(shown);
        // Takes the clock to second 22, well past the 10 at which the cancelled one was due.
        Run(20);

        Assert.Equal([shown], _desktop.Shown.Select(s => s.Id));
        // The pending one is missing here: it was never on screen, so there was nothing to close.
        Assert.Equal([shown], _desktop.Closed);
    }

    [Fact]
    public void A_malformed_id_is_only_warned_about()
    {
        // Real ids are numbers in text form; this one cannot be parsed, and the call must log a
        // warning rather than throw or reach the desktop.
        _connection.Cancel("EditorNotificationId");

        Assert.Contains(_logger.Entries, e => e.Message == "Attempted to cancel malformed Push Notification Id EditorNotificationId");
        Assert.Empty(_desktop.Closed);
    }

    [Fact]
    public void A_click_raises_the_window_and_is_the_notification_that_opened_the_game()
    {
        var id = Schedule(1);
        Run(1);
        // Being shown is not enough: an intent is present only after a click.
        Assert.True(_connection.GetLastNotificationIntent().IsNotPresent);

        _desktop.Click(id);
        // The click is posted like a clock tick, so nothing has happened yet.
        Assert.Equal(0, _raised);
        _dispatcher.RunPosted();

        Assert.Equal(1, _raised);
        // If no intent were present, `ValueOr` would give null and reading `Id` would fail the
        // test.
        Assert.Equal(id, _connection.GetLastNotificationIntent().ValueOr(null!).Id);
    }

    [Fact]
    public void Ids_stay_unique_across_runs_so_an_old_cached_id_never_names_a_new_notification()
    {
        var first = Schedule(60);
        _clock.AdvanceSeconds(5);
        // Has its own desktop and no stored schedule, so nothing handed to it tells which ids the
        // first connection gave out.
        using var laterRun = new DesktopPushNotificationConnection(new RecordingDesktop(), PushNotificationConfig.Default, _clock, TimeZoneInfo.Utc,
            _dispatcher, _logger);

        var later = laterRun.Schedule(new PushNotification { FireTimeLocal = _clock.GetUtcNow().UtcDateTime });

        Assert.NotEqual(first, later);
        // Ids grow as numbers, hence the parse: compared as text, "9" would come after "10".
        Assert.True(long.Parse(later) > long.Parse(first));
    }

    [Fact]
    public void Fire_times_are_read_in_the_clock_zone()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("Plus2", TimeSpan.FromHours(2), "Plus2", "Plus2");
        using var connection = new DesktopPushNotificationConnection(_desktop, PushNotificationConfig.Default, _clock, zone, _dispatcher, _logger);
        connection.Initialize();
        // Wall time two hours ahead of the UTC clock. Read as UTC, the reminder below would come
        // two hours late instead of after 60 seconds.
        var localNow = TimeZoneInfo.ConvertTimeFromUtc(_clock.GetUtcNow().UtcDateTime, zone);
        connection.Schedule(new PushNotification { Title = "in a minute", FireTimeLocal = localNow.AddMinutes(1) });

        Run(59);
        Assert.Empty(_desktop.Shown);
        Run(1);
        Assert.Single(_desktop.Shown);
    }

    [Fact]
    public void Reminders_still_to_come_outlive_the_run_and_those_due_while_the_game_was_closed_are_dropped()
    {
        using var folder = new TempFolder();
        // Both runs share these preferences, the only place where the first run's reminders
        // survive its disposal.
        var prefs = new PlayerPrefsService(new KeyValueStore(folder.Folder, _logger), new ProtectedStore(folder.Folder, _logger), _logger);
        string soon, later, cancelled;
        using (var firstRun = Stored(prefs, _desktop))
        {
            soon = firstRun.Schedule(Reminder("soon", 60));
            later = firstRun.Schedule(Reminder("later", 3600));
            cancelled = firstRun.Schedule(Reminder("cancelled", 3600));
        }
        // No connection with a store is alive now. "soon" was due at second 60 and passes its time
        // unseen.
        _clock.AdvanceSeconds(120);

        // A fresh recorder, so that it holds only what the second run shows.
        var desktop = new RecordingDesktop();
        using var nextRun = Stored(prefs, desktop);
        // An id from the earlier run still names its reminder after the reload.
        nextRun.Cancel(cancelled);
        // Reaches 120 + 3600 = 3720 seconds, past the 3600 at which "later" is due.
        Run(3600);

        Assert.Equal([(later, "later", "Come back")], desktop.Shown);
        Assert.DoesNotContain(desktop.Shown, s => s.Id == soon);
        Assert.Equal(0, nextRun.PendingCount);
    }

    private DesktopPushNotificationConnection Stored(PlayerPrefsService prefs, RecordingDesktop desktop)
    {
        var connection = new DesktopPushNotificationConnection(desktop, PushNotificationConfig.Default, _clock, TimeZoneInfo.Utc, _dispatcher, _logger,
            stored: new DesktopNotificationSchedule(prefs, _logger));
        // Comes after construction with the store and before any use, as a game start would;
        // disposing the connection ends that run but leaves the stored reminders in place.
        connection.Initialize();
        return connection;
    }

    private PushNotification Reminder(string title, double secondsFromNow) => new()
    {
        Type = PushNotificationType.Day1, Title = title, Text = "Come back", FireTimeLocal = _clock.GetUtcNow().UtcDateTime.AddSeconds(secondsFromNow),
    };

    [Fact]
    public void The_log_desktop_says_once_why_and_writes_each_reminder_at_its_time()
    {
        var log = new TestEngineLog();
        using var connection = new DesktopPushNotificationConnection(new LoggedNotificationDesktop(log, PushNotificationConnectionFactory.NoWindow),
            PushNotificationConfig.Default, _clock, TimeZoneInfo.Utc, _dispatcher, _logger);
        connection.Initialize();
        var id = connection.Schedule(new PushNotification { Title = "Your till is full!", Text = "Come back.", FireTimeLocal = _clock.GetUtcNow().UtcDateTime.AddSeconds(3) });

        Run(2);
        // The whole log is compared, so this also proves that the reminder due at second 3 was not
        // written early.
        Assert.Equal(["[PushNotifications] " + PushNotificationConnectionFactory.NoWindow + ": reminders are written to the log at their time."], log.Snapshot());
        Run(1);

        Assert.Equal("[PushNotifications] Reminder " + id + ": Your till is full! | Come back.", log.Snapshot()[^1]);
    }

    private sealed class RecordingDesktop : INotificationDesktop
    {
        public List<(string Id, string Title, string Text)> Shown { get; } = new();
        public List<string> Closed { get; } = new();
        public event Action<string>? Clicked;

        /// <summary>
        /// Raises the event on the caller's thread; moving it to the main thread is left to the
        /// connection.
        /// </summary>
        public void Click(string id) => Clicked?.Invoke(id);
        public void Start() { }
        public void Show(string notificationId, string title, string text) => Shown.Add((notificationId, title, text));
        public void Close(string notificationId) => Closed.Add(notificationId);
        /// <summary>
        /// Leaves an entry no id can equal, so an unexpected call breaks the exact comparisons of
        /// `Closed`.
        /// </summary>
        public void CloseAll() => Closed.Add("all");
        public void Dispose() { }
    }
}
