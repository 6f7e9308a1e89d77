/*
 * Checks the desktop notification client end to end over D-Bus, and what it writes to the log when
 * that route is missing. A test starts a private bus, puts a fake service on it where one is
 * needed, then starts the client and awaits Ready, which gives null when no service can be used.
 * Calls the client makes are read back from the fake with Next, while clicks travel the other way
 * as signals. Work crosses threads, so results are awaited or polled with a time limit instead of
 * being read straight away.
 */
using System.Collections.Concurrent;
using Brasserio.Services.PushNotifications;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Platform.PushNotifications;

/// <summary>The desktop notification client against a private bus and a fake service, never the machine's desktop.</summary>
public sealed class FreedesktopNotificationDesktopTests
{
    /// <summary>
    /// Bounds the wait for Ready and the polling in WaitFor, so a lost message fails the test
    /// instead of hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [SkippableFact]
    public async Task Notify_close_and_the_default_action_reach_the_desktop_service_with_their_arguments()
    {
        using var bus = PrivateSessionBus.Start();
        // Using declarations are disposed in reverse order: the client goes first, then the
        // service, and the bus daemon under both goes last.
        using var service = await FakeNotificationService.StartAsync(bus.Address);
        var log = new TestEngineLog();
        using var desktop = new FreedesktopNotificationDesktop(bus.Address, "Brasserio", log);
        var clicks = new ConcurrentQueue<string>();
        // The handler is attached before Start, and the queue is a concurrent one because the bus
        // works on a thread of its own.
        desktop.Clicked += clicks.Enqueue;
        desktop.Start();
        Assert.NotNull(await desktop.Ready.WaitAsync(Patience));

        desktop.Show("1700000000001", "Your till is full!", "Your staff can't earn any more until you come back.");

        var notify = await service.Next("Notify");
        Assert.Equal(["Brasserio", 0u, "", "Your till is full!", "Your staff can't earn any more until you come back.",
            new[] { "default", "Brasserio" }, 0, -1], notify.Args);
        Assert.Contains(log.Snapshot(), l => l.Contains("fake-notifications 1.0"));

        // The first signal has a foreign id and the second a foreign action; only the third
        // matches both. The matching one is sent last, so a single click in the queue shows that
        // the two before it were passed over.
        service.SendActionInvoked(99, "default");
        service.SendActionInvoked(41, "other");
        service.SendActionInvoked(41, "default");
        await WaitFor(() => clicks.Count > 0);
        Assert.Equal(["1700000000001"], clicks);

        desktop.CloseAll();
        Assert.Equal([41u], (await service.Next("CloseNotification")).Args);
    }

    [SkippableFact]
    public async Task A_reminder_planned_ten_seconds_ahead_appears_then_and_switching_notifications_off_removes_it()
    {
        using var bus = PrivateSessionBus.Start();
        using var service = await FakeNotificationService.StartAsync(bus.Address);
        var log = new TestEngineLog();
        // The rig is given a real desktop connection here, so its own recording connection sees
        // nothing and the calls are read from the fake service.
        using var rig = new PushRig(connection: (clock, dispatcher) => new DesktopPushNotificationConnection(
            new FreedesktopNotificationDesktop(bus.Address, "Brasserio", log), PushNotificationConfig.Default, clock, clock.LocalTimeZone, dispatcher,
            new RecordingLogger()));
        await service.Next("GetServerInformation");

        rig.Schedule(PushNotificationType.MaxIdleCash, TimeSpan.FromSeconds(10));
        rig.Clock.AdvanceSeconds(9);
        rig.Dispatcher.RunPosted();
        rig.Clock.AdvanceSeconds(1);
        // At ten seconds the reminder is due but not yet shown: the clock only posts the work, and
        // RunPosted on the dispatcher carries it out.
        Assert.DoesNotContain(service.Calls, c => c.Member == "Notify");
        rig.Dispatcher.RunPosted();

        Assert.Equal("MaxIdleCash title", (await service.Next("Notify")).Args[3]);
        // The desktop's id arrives on the bus's thread; closing waits for it.
        rig.Permission.SetPushNotificationsEnabled(false);
        Assert.Equal([41u], (await service.Next("CloseNotification")).Args);
        Assert.Empty(rig.Cache.CachedTypes);
    }

    [SkippableFact]
    public async Task A_bus_without_a_notification_service_sends_the_reminders_to_the_log()
    {
        using var bus = PrivateSessionBus.Start();
        var log = new TestEngineLog();
        using var desktop = new FreedesktopNotificationDesktop(bus.Address, "Brasserio", log);
        desktop.Start();

        Assert.Null(await desktop.Ready.WaitAsync(Patience));
        desktop.Show("5", "Renovation done!", "Your restaurant is ready.");

        // Two lines are awaited because the reason and the reminder are separate entries; the
        // reason has to come first.
        await WaitFor(() => log.Snapshot().Count >= 2);
        Assert.StartsWith("[PushNotifications] No desktop notification service answers on the session bus", log.Snapshot()[0]);
        Assert.Equal("[PushNotifications] Reminder 5: Renovation done! | Your restaurant is ready.", log.Snapshot()[1]);
    }

    [Theory]
    [InlineData(null, "There is no session bus")]
    [InlineData("unix:path=/nonexistent/brasserio-test-bus", "The session bus refused the connection")]
    public async Task Without_a_session_bus_one_line_says_why_and_nothing_fails(string? address, string reason)
    {
        var log = new TestEngineLog();
        using var desktop = new FreedesktopNotificationDesktop(address, "Brasserio", log);
        desktop.Start();

        Assert.Null(await desktop.Ready.WaitAsync(Patience));
        // Both calls are made with no connection behind them. Assert.Single below then proves that
        // they neither throw nor add a line to the log.
        desktop.Close("1");
        desktop.CloseAll();

        Assert.StartsWith("[PushNotifications] " + reason, Assert.Single(log.Snapshot()));
    }

    /// <summary>
    /// Polls every 10 ms until the condition holds or Patience runs out. The condition is tested
    /// once more at the end, so a timeout shows up as a failed assertion.
    /// </summary>
    private static async Task WaitFor(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (!condition() && DateTime.UtcNow < deadline) await Task.Delay(10);
        Assert.True(condition());
    }
}
