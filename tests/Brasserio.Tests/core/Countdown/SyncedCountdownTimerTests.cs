/*
 * Exercises a countdown timer that derives its seconds from a clock, using a virtual clock that
 * moves only when a test moves it. Advancing the clock runs the timer's refreshes, while the
 * resumed subject lets a test ask for a refresh without any tick. Results are read from
 * SecondsLeft and IsExpired, and the clock's active timer count shows whether a countdown left a
 * timer behind.
 */
using Brasserio.Engine;
using Brasserio.Packages.Countdown;
using R3;

namespace Brasserio.Tests.Core.Countdown;

public class SyncedCountdownTimerTests : IDisposable
{
    private readonly VirtualTimeProvider _clock = new();
    private readonly Subject<Unit> _resumed = new();
    private readonly SyncedCountdownTimer _timer;

    public SyncedCountdownTimerTests() => _timer = new SyncedCountdownTimer(_clock, _resumed);

    public void Dispose() => _timer.Dispose();

    private DateTime Now => _clock.GetUtcNow().UtcDateTime;

    [Fact]
    public void A_minute_counts_down_to_zero_and_then_forgets_its_window()
    {
        _timer.StartFromNow(60);
        Assert.Equal(60, _timer.SecondsLeft.CurrentValue);
        Assert.False(_timer.IsExpired.CurrentValue);

        // Seconds are rounded up: 58.6 s left shows as 59, and after 59.9 s the remaining 0.1 s
        // still shows as 1. Zero is therefore not shown before the end is reached.
        _clock.AdvanceSeconds(1.4);
        Assert.Equal(59, _timer.SecondsLeft.CurrentValue);

        _clock.AdvanceSeconds(58.5);
        Assert.Equal(1, _timer.SecondsLeft.CurrentValue);
        Assert.False(_timer.IsExpired.CurrentValue);

        // One more refresh passes the end. Expiry also clears both timestamps to
        // DateTime.MinValue, so read them before that if they are needed.
        _clock.Advance(_timer.RefreshInterval);
        Assert.Equal(0, _timer.SecondsLeft.CurrentValue);
        Assert.True(_timer.IsExpired.CurrentValue);
        Assert.Equal(DateTime.MinValue, _timer.StartTimestamp);
        Assert.Equal(DateTime.MinValue, _timer.EndTimestamp);
    }

    [Fact]
    public void Each_whole_second_is_published_once_and_the_last_is_zero()
    {
        var seen = new List<long>();
        _timer.SecondsLeft.Subscribe(seen.Add);

        _timer.StartFromNow(3);
        _clock.AdvanceSeconds(5);

        // The first 0 is the current value, delivered on subscribing. After that a number appears
        // only when it changes, however many refreshes fall within one second, and the two seconds
        // past the end add nothing.
        Assert.Equal(new long[] { 0, 3, 2, 1, 0 }, seen);
    }

    [Fact]
    public void A_countdown_that_ends_where_it_starts_expires_at_the_first_refresh()
    {
        // Start does the first refresh itself, so a window of no length has expired without the
        // clock moving.
        _timer.Start(Now, Now);

        Assert.Equal(0, _timer.SecondsLeft.CurrentValue);
        Assert.True(_timer.IsExpired.CurrentValue);
    }

    [Fact]
    public void A_start_after_the_end_leaves_the_running_countdown_alone()
    {
        _timer.StartFromNow(60);
        var end = _timer.EndTimestamp;
        _clock.AdvanceSeconds(10.5);

        // Both calls give an end before their start and must be ignored: no exception, and the old
        // window stays.
        _timer.Start(Now.AddSeconds(5), Now);
        _timer.StartFromNow(-5);

        Assert.Equal(end, _timer.EndTimestamp);
        // 49.5 s are left, rounded up to 50. Twenty seconds later 29.5 s show as 30, so the old
        // countdown is still ticking and was not merely left on display.
        Assert.Equal(50, _timer.SecondsLeft.CurrentValue);
        _clock.AdvanceSeconds(20);
        Assert.Equal(30, _timer.SecondsLeft.CurrentValue);
    }

    [Fact]
    public void Coming_back_from_a_pause_shows_the_time_that_really_passed()
    {
        _timer.StartFromNow(60);

        // While the application is paused its timers do not run, but the wall clock does.
        _clock.SetUtcNow(_clock.GetUtcNow().AddSeconds(30));
        // The wall clock was moved without running timers, so only this signal can cause the
        // refresh from 60 to 30.
        _resumed.OnNext(Unit.Default);

        Assert.Equal(30, _timer.SecondsLeft.CurrentValue);
    }

    [Fact]
    public void A_new_start_replaces_the_running_countdown_without_expiring_it()
    {
        _timer.StartFromNow(5);
        _timer.StartFromNow(60);
        var end = _timer.EndTimestamp;

        // Goes past the first countdown's end at 5 s. Had that one survived, it would have expired
        // the timer here; instead 49.5 s of the second remain, shown as 50.
        _clock.AdvanceSeconds(10.5);

        Assert.False(_timer.IsExpired.CurrentValue);
        Assert.Equal(50, _timer.SecondsLeft.CurrentValue);
        Assert.Equal(end, _timer.EndTimestamp);
    }

    [Fact]
    public void Restarting_an_expired_timer_counts_down_again()
    {
        _timer.StartFromNow(2);
        _clock.AdvanceSeconds(3);
        Assert.True(_timer.IsExpired.CurrentValue);

        // Starting again clears the expired flag at once, before the clock moves.
        _timer.StartFromNow(10);

        Assert.False(_timer.IsExpired.CurrentValue);
        Assert.Equal(10, _timer.SecondsLeft.CurrentValue);
    }

    [Fact]
    public void A_start_in_the_past_reports_the_time_left_from_now()
    {
        // The window is 60 s long with 40 already gone, so 20 are left: the count runs from now to
        // the end, not from the start.
        _timer.Start(Now.AddSeconds(-40), Now.AddSeconds(20));

        Assert.Equal(20, _timer.SecondsLeft.CurrentValue);
    }

    [Fact]
    public void No_clock_timer_outlives_a_countdown_that_expired_was_replaced_or_disposed()
    {
        _timer.StartFromNow(5);
        _timer.StartFromNow(2);
        // At 3 s the second countdown has expired, but the replaced one would have had 2 s to go,
        // so a count of zero covers both.
        _clock.AdvanceSeconds(3);
        Assert.Equal(0, _clock.ActiveTimerCount);

        _timer.StartFromNow(60);
        Assert.NotEqual(0, _clock.ActiveTimerCount);
        // The class disposes the timer again after the test, so disposing twice must be harmless.
        _timer.Dispose();

        Assert.Equal(0, _clock.ActiveTimerCount);
    }

    [Fact]
    public void The_refresh_interval_must_be_positive() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => _timer.RefreshInterval = TimeSpan.Zero);
}
