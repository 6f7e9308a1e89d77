/*
 * Drives a whole game frame by frame on a virtual clock and checks what the FrameDispatcher runs,
 * in which order and on which thread. Start pairs a game with a ManualFramePump, and each Step is
 * one frame of 0.02 seconds. The tests cover posted work, pausing, frame waits, coroutines and
 * engine time. Two of them need no game and use a dispatcher or a PhaseFrameProvider directly.
 */
using Brasserio.Tests.Support;
using System.Collections;
using Brasserio;
using Brasserio.Engine;
using Brasserio.Packages.Dispatching;
using R3;

namespace Brasserio.Tests.Core.Dispatching;

public class FrameDispatcherTests
{
    private static (GameApplication Game, ManualFramePump Pump) Start()
    {
        // Game and pump share this clock, so a pumped frame is also the time the game sees pass.
        var clock = new VirtualTimeProvider();
        var game = TestGames.Create(clock);
        return (game, new ManualFramePump(game, clock, frameSeconds: 0.02));
    }

    [Fact]
    public void A_frame_runs_posted_work_then_update_then_late_update_then_fixed_steps()
    {
        var (game, pump) = Start();
        using var _ = game;
        var calls = new List<string>();
        var d = game.Dispatcher;
        d.EveryUpdate.Subscribe(_ => calls.Add("update"));
        d.EveryLateUpdate.Subscribe(_ => calls.Add("late"));
        d.EveryFixedUpdate.Subscribe(_ => calls.Add("fixed"));
        // Posted last yet expected first: the order comes from the frame's phases, not from
        // registration.
        d.Post(() => calls.Add("posted"));

        pump.Step();

        Assert.Equal(new[] { "posted", "update", "late", "fixed" }, calls);
    }

    [Fact]
    public async Task Work_posted_from_another_thread_runs_on_the_pumping_thread_at_the_next_frame()
    {
        var (game, pump) = Start();
        using var _ = game;
        int? ranOn = null;

        await Task.Run(() => game.Dispatcher.Post(() => ranOn = Environment.CurrentManagedThreadId));
        Assert.Null(ranOn);
        // Read after the await, because the test may continue on a different thread from the one
        // it began on; this is the thread that pumps.
        var pumpThread = Environment.CurrentManagedThreadId;
        pump.Step();

        Assert.Equal(pumpThread, ranOn);
    }

    [Fact]
    public void Pausing_as_minimising_does_stops_game_logic_until_resumed()
    {
        var (game, pump) = Start();
        using var _ = game;
        var ticks = 0;
        var changes = new List<string>();
        var d = game.Dispatcher;
        d.EveryUpdate.Subscribe(_ => ticks++);
        d.OnApplicationPause().Subscribe(p => changes.Add($"pause {p}"));
        d.OnApplicationPauseEnter().Subscribe(_ => changes.Add("enter"));
        d.OnApplicationPauseLeave().Subscribe(_ => changes.Add("leave"));
        var frameWaitDone = false;
        // Due in frame 3. Only one frame runs before the pause, so it is still open after the ten
        // paused steps.
        Observable.TimerFrame(3, d).Subscribe(_ => frameWaitDone = true);

        pump.Step(1);
        game.OnApplicationPause(true);
        pump.Step(10);

        Assert.Equal(1, ticks);
        // One fixed step came with the single live frame, and none with the ten paused ones.
        Assert.Equal(0, game.FixedUpdates - 1);
        Assert.False(frameWaitDone);
        Assert.True(game.Paused);

        game.OnApplicationPause(false);
        // Three more live frames bring the ticks to 1 + 3 = 4 and carry the frame wait past its
        // end.
        pump.Step(3);

        Assert.Equal(4, ticks);
        Assert.True(frameWaitDone);
        Assert.Equal(new[] { "pause True", "enter", "pause False", "leave" }, changes);
    }

    [Fact]
    public void Pausing_twice_announces_once()
    {
        using var d = new FrameDispatcher();
        var pauses = 0;
        d.OnApplicationPauseEnter().Subscribe(_ => pauses++);
        // Only a change of state is announced, so repeating the same value must raise nothing.
        d.SetApplicationPaused(true);
        d.SetApplicationPaused(true);
        Assert.Equal(1, pauses);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 4)]
    public void A_frame_wait_of_n_frames_ends_n_frames_after_the_frame_it_started_in(int frames, int endsInFrame)
    {
        var (game, pump) = Start();
        using var _ = game;
        long? doneAt = null;
        // Moves to frame 1 first, so the wait starts inside a numbered frame: 3 frames from frame
        // 1 end in frame 4.
        pump.Step();
        Observable.TimerFrame(frames, game.Dispatcher).Subscribe(_ => doneAt = game.Dispatcher.FrameCount);

        // One frame more than needed, so a wait that ended late would show a wrong number and not
        // just a missing one.
        pump.Step(frames + 1);

        Assert.Equal(1 + frames, doneAt);
        Assert.Equal(endsInFrame, doneAt);
    }

    [Fact]
    public void A_coroutine_steps_once_now_and_once_per_frame_until_it_ends_or_is_stopped()
    {
        var (game, pump) = Start();
        using var _ = game;
        var steps = new List<long>();
        IEnumerator Routine()
        {
            for (var i = 0; i < 3; i++)
            {
                steps.Add(game.Dispatcher.FrameCount);
                yield return null;
            }
        }

        // The first step runs inside this call, at frame 0, and the next two in frames 1 and 2.
        // The remaining frames show that an ended routine is not stepped again.
        game.Dispatcher.StartCoroutine(Routine());
        pump.Step(5);
        var stopped = new List<long>();
        IEnumerator Forever()
        {
            while (true)
            {
                stopped.Add(game.Dispatcher.FrameCount);
                yield return null;
            }
        }
        // Starts at frame 5 and steps again in frame 6; after the handle is disposed, the last
        // three frames add nothing.
        var handle = game.Dispatcher.StartCoroutine(Forever());
        pump.Step(1);
        handle.Dispose();
        pump.Step(3);

        Assert.Equal(new long[] { 0, 1, 2 }, steps);
        Assert.Equal(new long[] { 5, 6 }, stopped);
    }

    [Fact]
    public void A_failing_frame_work_item_is_dropped_and_the_others_keep_running()
    {
        var provider = new PhaseFrameProvider(() => 0);
        var runs = 0;
        Observable.EveryUpdate(provider).Subscribe(_ => runs++);
        // Registered between the two counters, so its failure falls in the middle of a pass.
        provider.Register(new Throwing());
        Observable.EveryUpdate(provider).Subscribe(_ => runs++);

        // The exception leaves Run and cuts this pass short: one counter has run and the other has
        // not. The next pass runs both, which makes 1 + 2 = 3.
        Assert.Throws<InvalidOperationException>(provider.Run);
        provider.Run();

        Assert.Equal(3, runs);
        // The failing item is gone and the two counters remain.
        Assert.Equal(2, provider.Count);
    }

    private sealed class Throwing : IFrameRunnerWorkItem
    {
        public bool MoveNext(long frameCount) => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Engine_time_reads_the_current_frame_and_real_time_from_the_clock()
    {
        var (game, pump) = Start();
        using var _ = game;
        var time = game.ProjectScope.Resolve<IApplicationTime>();

        pump.Step(3);
        // Paused frames still advance the clock but not game time: 3 × 0.02 = 0.06 for the game, 5
        // × 0.02 = 0.10 in real time.
        game.OnApplicationPause(true);
        pump.Step(2);

        Assert.Equal(0.02f, time.DeltaTime, 5);
        Assert.Equal(0.06f, time.Time, 5);
        Assert.Equal(0.10f, time.RealtimeSinceStartup, 5);
    }
}
