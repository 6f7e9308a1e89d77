/*
 * Checks RestartableTimer, which keeps one callback and can be set again any number of times, on a
 * virtual clock that moves only when told to. The shared timer records the seconds since the test
 * began at each firing. The clock's count of active timers shows whether a finished, stopped or
 * disposed timer left anything behind.
 */
using Brasserio.Engine;
using Brasserio.Packages.Dispatching;

namespace Brasserio.Tests.Core.Dispatching;

public sealed class RestartableTimerTests
{
    private readonly VirtualTimeProvider _clock = new();
    private readonly List<double> _fired = [];
    private readonly DateTimeOffset _start;
    private readonly RestartableTimer _timer;

    public RestartableTimerTests()
    {
        _start = _clock.GetUtcNow();
        _timer = new RestartableTimer(_clock, () => _fired.Add((_clock.GetUtcNow() - _start).TotalSeconds));
    }

    [Fact]
    public void A_wait_fires_once_and_starts_again_from_the_time_it_is_set()
    {
        _timer.Start(TimeSpan.FromSeconds(1));
        // Fires at second 1; going on to second 3 shows that it does not repeat.
        _clock.AdvanceSeconds(3);
        Assert.False(_timer.IsRunning);
        _timer.Start(TimeSpan.FromSeconds(1));
        _timer.Start(TimeSpan.FromSeconds(2)); // set again before it came: only the later time counts
        // The clock stands at 3, so the replaced wait would have fired at 4 and the one that
        // counts fires at 3 + 2 = 5.
        _clock.AdvanceSeconds(5);

        Assert.Equal([1.0, 5.0], _fired);
        Assert.Equal(0, _clock.ActiveTimerCount);
    }

    [Fact]
    public void A_repeating_wait_fires_every_period_until_stopped_from_its_own_callback()
    {
        RestartableTimer? timer = null;
        timer = new RestartableTimer(_clock, () =>
        {
            _fired.Add(0);
            // Ten seconds hold twenty half-second periods, so stopping at 3 shows that Stop takes
            // effect from within the callback.
            if (_fired.Count == 3) timer!.Stop();
        });
        timer.Start(TimeSpan.FromSeconds(0.5), TimeSpan.FromSeconds(0.5));
        _clock.AdvanceSeconds(10);

        Assert.Equal(3, _fired.Count);
        Assert.False(timer.IsRunning);
        Assert.Equal(0, _clock.ActiveTimerCount);
    }

    [Fact]
    public void Setting_a_wait_again_and_again_on_the_virtual_clock_makes_no_garbage_once_warm()
    {
        // These are set for a minute but started anew in each pass, one second apart, so they
        // never fire.
        var others = Enumerable.Range(0, 8).Select(_ => new RestartableTimer(_clock, () => { })).ToList();
        // Room for all 400 entries up front, so the list's own growth is not counted as garbage.
        _fired.Capacity = 1000;
        void Round()
        {
            // Each wait is set again before it comes, so stale entries pile up and the clock sweeps them out.
            for (var i = 0; i < 200; i++)
            {
                for (var again = 0; again < 10; again++)
                    foreach (var other in others) other.Start(TimeSpan.FromMinutes(1));
                _timer.Start(TimeSpan.FromSeconds(0.5));
                _clock.AdvanceSeconds(1);
            }
        }
        // Warms up whatever the clock and timers keep for reuse, so the measured round should find
        // it all in place.
        Round();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Round();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Each pass fires the shared timer once, half a second into its second: 200 passes in 2
        // rounds.
        Assert.Equal(400, _fired.Count);
    }

    [Fact]
    public void A_stopped_or_ended_timer_never_calls_back_and_an_ended_one_cannot_start()
    {
        _timer.Start(TimeSpan.FromSeconds(1));
        _timer.Stop();
        _clock.AdvanceSeconds(2);
        // A stopped timer can be started again; once disposed, it drops the pending wait and a
        // further start throws.
        _timer.Start(TimeSpan.FromSeconds(1));
        _timer.Dispose();
        _clock.AdvanceSeconds(2);

        Assert.Empty(_fired);
        Assert.Equal(0, _clock.ActiveTimerCount);
        Assert.Throws<ObjectDisposedException>(() => _timer.Start(TimeSpan.FromSeconds(1)));
    }
}
