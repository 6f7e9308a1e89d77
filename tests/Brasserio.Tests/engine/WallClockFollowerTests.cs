/*
 * Checks a game clock that follows a real one only when CatchUp is called, so timers run at a
 * chosen point of the frame and on that thread. A VirtualTimeProvider plays the real clock, and R3
 * observables on follower.Clock are the game's timers. Short gaps are replayed tick by tick; a gap
 * past JumpThreshold, or time spent between Hold and Release, moves the clock on without replaying
 * anything. FrameBegins and FrameEnds narrow the gap that can count as a pause to the time between
 * two frames.
 */
using Brasserio.Engine;
using R3;

namespace Brasserio.Tests.Engine;

public class WallClockFollowerTests
{
    [Fact]
    public void Timers_fire_on_the_thread_that_catches_up_in_due_order()
    {
        var wall = new VirtualTimeProvider();
        var follower = new WallClockFollower(wall);
        var fired = new List<(string Name, int Thread, double At)>();
        var start = follower.Clock.GetUtcNow();
        // Notes the game clock's time as well as the thread, so an entry shows when the timer was
        // due and not merely which frame ran it.
        void Record(string name) => fired.Add((name, Environment.CurrentManagedThreadId, (follower.Clock.GetUtcNow() - start).TotalSeconds));
        using var interval = Observable.Interval(TimeSpan.FromSeconds(2), follower.Clock).Subscribe(_ => Record("interval"));
        using var once = Observable.Timer(TimeSpan.FromSeconds(3), follower.Clock).Subscribe(_ => Record("timer"));

        var frameThread = new Thread(() =>
        {
            for (var frame = 0; frame < 5; frame++)
            {
                wall.AdvanceSeconds(1);
                follower.CatchUp();
            }
        });
        frameThread.Start();
        // The join ends all writing to the list before this thread reads it.
        frameThread.Join();

        Assert.All(fired, f => Assert.Equal(frameThread.ManagedThreadId, f.Thread));
        Assert.Equal([("interval", 2.0), ("timer", 3.0), ("interval", 4.0)], fired.Select(f => (f.Name, f.At)));
        Assert.Equal(wall.GetUtcNow(), follower.Clock.GetUtcNow());
    }

    [Fact]
    public void Nothing_fires_between_frames_however_much_real_time_passes()
    {
        var wall = new VirtualTimeProvider();
        var follower = new WallClockFollower(wall);
        var fired = 0;
        using var timer = Observable.Timer(TimeSpan.FromSeconds(1), follower.Clock).Subscribe(_ => fired++);

        wall.AdvanceSeconds(30);
        Assert.Equal(0, fired);

        follower.CatchUp();
        Assert.Equal(1, fired);
    }

    [Fact]
    public void A_real_clock_set_back_holds_the_game_clock_until_it_passes_it_again()
    {
        var wall = new VirtualTimeProvider();
        var follower = new WallClockFollower(wall);
        wall.AdvanceSeconds(10);
        follower.CatchUp();
        var reached = follower.Clock.GetUtcNow();

        // SetUtcNow is needed because Advance refuses a negative span. The game clock must hold
        // its time here rather than follow the real one back.
        wall.SetUtcNow(reached - TimeSpan.FromMinutes(5));
        follower.CatchUp();
        Assert.Equal(reached, follower.Clock.GetUtcNow());

        wall.SetUtcNow(reached + TimeSpan.FromSeconds(1));
        follower.CatchUp();
        Assert.Equal(reached + TimeSpan.FromSeconds(1), follower.Clock.GetUtcNow());
    }

    [Fact]
    public void A_leap_of_the_real_clock_is_a_pause_and_a_resume_that_replays_no_timer()
    {
        var wall = new VirtualTimeProvider();
        var follower = new WallClockFollower(wall);
        var start = follower.Clock.GetUtcNow();
        var events = new List<string>();
        using var ticks = Observable.Interval(TimeSpan.FromSeconds(1), follower.Clock).Subscribe(_ => events.Add("tick"));
        // Reading the clock inside the callback shows the order: pause is reported before the
        // clock moves, at 2, and resume after it, at 2 + 10800.
        void Pause(bool paused) => events.Add((paused ? "pause at " : "resume at ") + (follower.Clock.GetUtcNow() - start).TotalSeconds);

        wall.AdvanceSeconds(2);
        follower.CatchUp(Pause);
        wall.AdvanceSeconds(3 * 3600);
        follower.CatchUp(Pause);
        // The interval had a full second left at the pause. After 1.5 seconds more it has
        // therefore ticked once, and none of the three hours' ticks turn up.
        wall.AdvanceSeconds(1.5);
        follower.CatchUp(Pause);

        // The interval keeps the half second it had left at the pause, as if the clock had stood still.
        Assert.Equal(["tick", "tick", "pause at 2", "resume at 10802", "tick"], events);
        Assert.Equal(wall.GetUtcNow(), follower.Clock.GetUtcNow());
    }

    [Fact]
    public void A_late_frame_below_the_threshold_replays_its_timers()
    {
        var wall = new VirtualTimeProvider();
        var follower = new WallClockFollower(wall);
        var ticks = 0;
        var pauses = 0;
        using var interval = Observable.Interval(TimeSpan.FromSeconds(1), follower.Clock).Subscribe(_ => ticks++);

        // A gap of exactly the threshold still counts as play, so each of its seconds must tick.
        wall.Advance(WallClockFollower.JumpThreshold);
        follower.CatchUp(_ => pauses++);

        Assert.Equal((int)WallClockFollower.JumpThreshold.TotalSeconds, ticks);
        Assert.Equal(0, pauses);
    }

    [Fact]
    public void A_held_clock_fires_nothing_while_minimised_and_resumes_at_the_real_time_without_replaying()
    {
        var wall = new VirtualTimeProvider();
        var follower = new WallClockFollower(wall);
        var earned = 0;
        using var income = Observable.Interval(TimeSpan.FromSeconds(1), follower.Clock).Subscribe(_ => earned++);
        wall.AdvanceSeconds(3);
        follower.CatchUp();

        follower.Hold();
        // The frames go on calling CatchUp for 120 * 0.5 = 60 seconds, yet none of that may reach
        // the interval while the clock is held.
        for (var frame = 0; frame < 120; frame++)
        {
            wall.AdvanceSeconds(0.5);
            follower.CatchUp();
        }
        Assert.Equal(3, earned);

        follower.Release();
        // Release itself brings the clock to the real time, without waiting for a CatchUp, and the
        // 60 seconds are dropped. The next tick comes after one more second.
        Assert.Equal(wall.GetUtcNow(), follower.Clock.GetUtcNow());
        Assert.Equal(3, earned);
        wall.AdvanceSeconds(1);
        follower.CatchUp();
        Assert.Equal(4, earned);
    }

    [Theory]
    // A frame whose own work outlasts the threshold: play, every timer replayed.
    [InlineData(8.0, 0.0, 10, 0)]
    // The same work and a gap between the frames past the threshold: the work replayed, the gap a pause.
    [InlineData(2.0, 3600.0, 4, 1)]
    // A short gap after a long frame: all of it replayed.
    [InlineData(8.0, 2.0, 12, 0)]
    public void With_marked_frames_only_the_time_between_them_can_be_a_pause(double workSeconds, double idleSeconds, int ticks, int pauses)
    {
        var wall = new VirtualTimeProvider();
        var follower = new WallClockFollower(wall);
        var fired = 0;
        var paused = 0;
        using var interval = Observable.Interval(TimeSpan.FromSeconds(1), follower.Clock).Subscribe(_ => fired++);
        // The first frame always does 2 seconds of work and so gives 2 ticks. The second adds its
        // own work, and the idle time too if that is short: 2 + 8 = 10, 2 + 2 = 4 with the hour
        // skipped, and 2 + 2 + 8 = 12.
        follower.FrameBegins();
        wall.AdvanceSeconds(2);
        follower.CatchUp(p => paused += p ? 1 : 0);
        follower.FrameEnds();

        wall.AdvanceSeconds(idleSeconds);
        follower.FrameBegins();
        wall.AdvanceSeconds(workSeconds);
        // The callback comes with true for the pause and false for the resume, so counting the
        // true calls counts a pair once.
        follower.CatchUp(p => paused += p ? 1 : 0);

        Assert.Equal((ticks, pauses), (fired, paused));
        Assert.Equal(wall.GetUtcNow(), follower.Clock.GetUtcNow());
    }
}
