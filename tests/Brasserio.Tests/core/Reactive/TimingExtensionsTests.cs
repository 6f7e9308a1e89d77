/*
 * Checks the time-based stream operators on a virtual clock, and the per-frame one on a game whose
 * frames are stepped by hand. Timers and frames move only when a test advances them, so the
 * moments at which values appear can be worked out exactly.
 */
using Brasserio.Tests.Support;
using Brasserio;
using Brasserio.Engine;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Tests.Core.Reactive;

public class TimingExtensionsTests
{
    [Fact]
    public void A_throttle_passes_the_first_value_at_once_and_the_last_of_the_burst_after_the_duration()
    {
        var clock = new VirtualTimeProvider();
        var source = new Subject<int>();
        var seen = new List<(double At, int Value)>();
        var start = clock.GetTimestamp();
        // The 1 passes at 0 seconds and opens a one-second window. The 2 and 3 fall inside it, at
        // 0.1 and 0.2, and only the 3 comes out when it closes at 1.0, counted from the first
        // value and not from the last.
        using var _ = source.ThrottleSinceLast(TimeSpan.FromSeconds(1), clock)
            .Subscribe(v => seen.Add((clock.GetElapsedTime(start).TotalSeconds, v)));

        source.OnNext(1);
        clock.AdvanceSeconds(0.1);
        source.OnNext(2);
        clock.AdvanceSeconds(0.1);
        source.OnNext(3);
        clock.AdvanceSeconds(5);

        Assert.Equal(new[] { (0.0, 1), (1.0, 3) }, seen);
        Assert.Equal(0, clock.ActiveTimerCount);
    }

    [Fact]
    public void A_throttle_keeps_throttling_while_values_keep_coming_and_stops_its_timer_when_disposed()
    {
        var clock = new VirtualTimeProvider();
        var source = new Subject<int>();
        var seen = new List<int>();
        var subscription = source.ThrottleSinceLast(TimeSpan.FromSeconds(1), clock).Subscribe(seen.Add);

        // The values are sent at 0, 0.5, 1, 1.5 and 2 seconds. The 1 passes at once, the 2 at 1
        // second just before the 3 is sent, and the 4 at 2 seconds in place of the 3. The 5 is
        // still waiting when the loop ends at 2.5.
        for (var i = 1; i <= 5; i++)
        {
            source.OnNext(i);
            clock.AdvanceSeconds(0.5);
        }
        Assert.Equal(new[] { 1, 2, 4 }, seen);

        source.OnNext(6);
        // Disposing drops the waiting value along with the timer, so the 6 does not appear.
        subscription.Dispose();
        clock.AdvanceSeconds(5);
        Assert.Equal(new[] { 1, 2, 4 }, seen);
        Assert.Equal(0, clock.ActiveTimerCount);
    }

    [Fact]
    public void Once_per_frame_emits_the_last_value_of_a_frame_once_at_its_end_and_nothing_in_quiet_frames()
    {
        var clock = new VirtualTimeProvider();
        using var game = TestGames.Create(clock);
        var pump = new ManualFramePump(game, clock);
        var source = new Subject<int>();
        var seen = new List<(long Frame, int Value)>();
        var lateUpdates = 0;
        game.Dispatcher.EveryLateUpdate.Subscribe(_ => lateUpdates++);
        game.Dispatcher.EveryUpdate.Take(1).Subscribe(_ =>
        {
            source.OnNext(1);
            source.OnNext(2);
            source.OnNext(3);
        });
        source.OncePerFrame(game.Dispatcher.EndOfFrame).Subscribe(v =>
        {
            // The late-update counter has already reached this frame's number, so the value is
            // emitted after the frame's late update.
            Assert.Equal(game.Dispatcher.FrameCount, lateUpdates);
            seen.Add((game.Dispatcher.FrameCount, v));
        });

        // The first frame sends three values and emits only the 3; the next two are quiet. The 4
        // is sent between frames and comes out at the end of the fourth.
        pump.Step(3);
        source.OnNext(4);
        pump.Step();

        Assert.Equal(new[] { (1L, 3), (4L, 4) }, seen);
    }

    [Fact]
    public void The_last_value_repeats_on_the_interval_until_a_new_value_replaces_it()
    {
        var clock = new VirtualTimeProvider();
        var source = new Subject<string>();
        var seen = new List<string>();
        using var _ = source.PeriodicallyRepeatLastValue(TimeSpan.FromSeconds(1), clock).Subscribe(seen.Add);

        source.OnNext("a");
        // "a" is passed at once and repeated at 1 and 2 seconds. From 2.5 on "b" takes its place
        // and repeats once in the second that follows.
        clock.AdvanceSeconds(2.5);
        source.OnNext("b");
        clock.AdvanceSeconds(1);

        Assert.Equal(new[] { "a", "a", "a", "b", "b" }, seen);
    }

    [Fact]
    public void A_time_out_fails_the_stream_when_nothing_arrives_in_time()
    {
        var clock = new VirtualTimeProvider();
        var source = new Subject<int>();
        Exception? failure = null;
        using var _ = source.TimeoutIgnoreTimeScale(TimeSpan.FromSeconds(2), clock)
            .Subscribe(_ => { }, r => failure = r.Exception);

        clock.AdvanceSeconds(1.5);
        // This value restarts the two-second wait. At 3 seconds only 1.5 have been quiet, so
        // nothing fails; at 4 seconds the wait has run out.
        source.OnNext(1);
        clock.AdvanceSeconds(1.5);
        Assert.Null(failure);

        clock.AdvanceSeconds(1);
        Assert.IsType<TimeoutException>(failure);
    }
}
