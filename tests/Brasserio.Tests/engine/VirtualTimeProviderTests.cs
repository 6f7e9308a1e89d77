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
}
