/*
 * Runs FrameLoop with chosen frame lengths and checks the order of the handler's phases, read from
 * Recorder's list of calls, and the number of fixed steps, read from the loop's own counter.
 */
using Brasserio.Engine;

namespace Brasserio.Tests.Engine;

public class FrameLoopTests
{
    private sealed class Recorder : IFrameHandler
    {
        public List<string> Calls { get; } = new();
        public void Update(FrameTime time) => Calls.Add($"update {time.FrameCount}");
        public void LateUpdate(FrameTime time) => Calls.Add($"late {time.FrameCount}");
        public void FixedUpdate(FrameTime time) => Calls.Add($"fixed {time.FrameCount}");
        public void Draw(IDrawContext draw) => Calls.Add("draw");
        public bool OnBackPressed() => false;
        public void OnApplicationPause(bool paused) { }
        public void OnApplicationQuit() { }
    }

    [Fact]
    public void Phases_run_in_order_with_fixed_steps_from_the_accumulated_time()
    {
        var recorder = new Recorder();
        var loop = new FrameLoop(recorder, fixedStepSeconds: 0.02);

        // With steps of 0.02, the first 0.015 is too short for one. The second frame brings 0.030,
        // one step with 0.010 left, and the third 0.055, two steps.
        loop.RunFrame(0.015);
        loop.RunFrame(0.015);
        loop.RunFrame(0.045);

        // No "draw" is expected: RunFrame leaves drawing to its caller.
        Assert.Equal(new[]
        {
            "update 1", "late 1",
            "update 2", "late 2", "fixed 2",
            "update 3", "late 3", "fixed 3", "fixed 3",
        }, recorder.Calls);
    }

    [Theory]
    [InlineData(1.0 / 60, 3600, 3000)]
    [InlineData(0.02, 3000, 3000)]
    [InlineData(0.1, 600, 3000)]
    public void A_minute_of_frames_gives_exactly_a_minute_of_fixed_steps(double frame, int frames, int expectedSteps)
    {
        // Each row adds up to 60 seconds, and 60 / 0.02 = 3000. The count must be exact, so
        // rounding in thousands of small additions may not lose or add a step.
        var loop = new FrameLoop(new Recorder(), 0.02);
        for (var i = 0; i < frames; i++) loop.RunFrame(frame);
        Assert.Equal(expectedSteps, loop.FixedStepCount);
    }

    [Fact]
    public void A_long_stall_does_not_snowball_into_endless_fixed_steps()
    {
        var loop = new FrameLoop(new Recorder(), 0.02);
        loop.RunFrame(10);
        // Ten seconds would be 500 steps, but one frame runs no more than 8.
        Assert.Equal(8, loop.FixedStepCount);
        loop.RunFrame(0.0);
        // A frame of no length may add one step at most, so the rest of the stall was dropped and
        // not saved up.
        Assert.True(loop.FixedStepCount <= 9);
    }
}
