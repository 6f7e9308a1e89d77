/*
 * Checks the hand-driven clock that the other time tests rest on: time moves only when a test
 * calls Advance, AdvanceSeconds or Leap, and due timers run inside that call. Callbacks note the
 * clock's own reading, which shows that it stops at each due time on the way instead of jumping to
 * the end. Advance replays the timers it passes, while Leap moves the time and takes their due
 * times along.
 */
using Brasserio.Engine;

namespace Brasserio.Tests.Engine;

public class VirtualTimeProviderTests
{
    [Fact]
    public void Timers_fire_at_their_own_due_times_in_order()
    {
        var clock = new VirtualTimeProvider();
        var start = clock.GetUtcNow();
        var fired = new List<(string, double)>();
        using var a = clock.CreateTimer(_ => fired.Add(("a", (clock.GetUtcNow() - start).TotalSeconds)), null, TimeSpan.FromSeconds(5), TimeSpan.FromSeconds(10));
        using var b = clock.CreateTimer(_ => fired.Add(("b", (clock.GetUtcNow() - start).TotalSeconds)), null, TimeSpan.FromSeconds(7), Timeout.InfiniteTimeSpan);

        // a is due at 5 and then every 10 seconds, b once at 7. The callbacks must read those
        // times, not the 26 the clock is heading for.
        clock.AdvanceSeconds(26);

        Assert.Equal(new[] { ("a", 5.0), ("b", 7.0), ("a", 15.0), ("a", 25.0) }, fired);
        Assert.Equal(26, (clock.GetUtcNow() - start).TotalSeconds);
    }

    [Fact]
    public void A_timer_disposed_from_its_own_callback_stops()
    {
        var clock = new VirtualTimeProvider();
        var count = 0;
        ITimer? timer = null;
        // The callback needs the variable that its own creation assigns. That works because it
        // runs no earlier than the advance below, when timer is set.
        timer = clock.CreateTimer(_ => { count++; timer!.Dispose(); }, null, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1));
        clock.AdvanceSeconds(10);
        Assert.Equal(1, count);
        Assert.Equal(0, clock.ActiveTimerCount);
    }

    [Fact]
    public void Elapsed_time_follows_the_virtual_clock()
    {
        var clock = new VirtualTimeProvider();
        var t0 = clock.GetTimestamp();
        clock.AdvanceSeconds(90);
        Assert.Equal(TimeSpan.FromSeconds(90), clock.GetElapsedTime(t0));
    }

    [Fact]
    public void The_clock_never_runs_backwards() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new VirtualTimeProvider().Advance(TimeSpan.FromSeconds(-1)));

    [Fact]
    public void Timers_due_at_the_same_time_fire_in_the_order_they_were_set()
    {
        var clock = new VirtualTimeProvider();
        var fired = new List<int>();
        // ToList creates the timers at once and in order, and that order decides between equal due
        // times.
        var timers = Enumerable.Range(0, 50).Select(i => clock.CreateTimer(_ => fired.Add(i), null, TimeSpan.FromSeconds(3), Timeout.InfiniteTimeSpan)).ToList();
        // Set again: it goes behind the others.
        timers[0].Change(TimeSpan.FromSeconds(3), Timeout.InfiniteTimeSpan);

        clock.AdvanceSeconds(3);

        Assert.Equal([.. Enumerable.Range(1, 49), 0], fired);
        timers.ForEach(t => t.Dispose());
    }

    [Fact]
    public void Timers_changed_and_disposed_many_times_fire_only_where_they_were_last_set()
    {
        var clock = new VirtualTimeProvider();
        var start = clock.GetUtcNow();
        var fired = new List<(int Timer, double At)>();
        var timers = Enumerable.Range(0, 200)
            .Select(i => clock.CreateTimer(_ => fired.Add((i, (clock.GetUtcNow() - start).TotalSeconds)), null, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1)))
            .ToList();
        // A throttle resets its timer over and over: thousands of entries go stale in the heap.
        for (var round = 0; round < 20; round++)
            for (var i = 0; i < timers.Count; i++)
                timers[i].Change(TimeSpan.FromSeconds(10 + i % 3), Timeout.InfiniteTimeSpan);
        // The 100 odd timers are left. Each fires once at 10 + i % 3 seconds, timer 5 at 12 for
        // example, since the last Change also took away its period.
        for (var i = 0; i < timers.Count; i += 2) timers[i].Dispose();

        Assert.Equal(100, clock.ActiveTimerCount);
        clock.AdvanceSeconds(60);

        Assert.Equal(100, fired.Count);
        Assert.All(fired, f => Assert.Equal(10 + f.Timer % 3, f.At));
        // The last round set the timers in index order, so those sharing a second must fire by
        // index.
        Assert.Equal(fired.OrderBy(f => f.At).ThenBy(f => f.Timer), fired);
        Assert.Equal(0, clock.ActiveTimerCount);
    }

    [Fact]
    public void An_hour_of_one_second_timers_catches_up_in_one_advance()
    {
        var clock = new VirtualTimeProvider();
        var ticks = new int[100];
        var timers = Enumerable.Range(0, ticks.Length).Select(i => clock.CreateTimer(_ => ticks[i]++, null, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1))).ToList();

        clock.Advance(TimeSpan.FromHours(1));

        Assert.All(ticks, t => Assert.Equal(3600, t));
        // Periodic timers stay active after firing, unlike the one-shot timers above, which leave
        // the count at 0.
        Assert.Equal(100, clock.ActiveTimerCount);
        timers.ForEach(t => t.Dispose());
    }

    [Fact]
    public void A_leap_moves_the_clock_and_keeps_each_timer_its_time_left()
    {
        var clock = new VirtualTimeProvider();
        var start = clock.GetUtcNow();
        var fired = new List<double>();
        using var timer = clock.CreateTimer(_ => fired.Add((clock.GetUtcNow() - start).TotalSeconds), null, TimeSpan.FromSeconds(4), TimeSpan.FromSeconds(4));

        clock.AdvanceSeconds(3);
        // One second is left on the timer at this point, with the clock at 3. The leap takes the
        // clock to 7203 without firing, so the tick comes at 7204, and the next, at 7208, lies
        // beyond the end at 7207.5.
        clock.Leap(TimeSpan.FromHours(2));
        clock.AdvanceSeconds(4.5);

        Assert.Equal([7204.0], fired);
        Assert.Equal(TimeSpan.FromSeconds(7207.5), clock.GetUtcNow() - start);
    }
}
