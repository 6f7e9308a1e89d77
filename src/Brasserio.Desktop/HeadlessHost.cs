using System.Diagnostics;
using Brasserio.Engine;

namespace Brasserio.Desktop;

/// <summary>Runs the game loop with no window on a virtual clock, as fast as the machine allows.</summary>
public sealed class HeadlessHost
{
    public const double FrameSeconds = 1.0 / 60.0;

    public static HeadlessRunSummary Run(IFrameHandler game, VirtualTimeProvider clock, double seconds)
    {
        var loop = new FrameLoop(game);
        var draw = new HeadlessDrawContext();
        var wall = Stopwatch.StartNew();
        var frames = (long)Math.Ceiling(seconds / FrameSeconds - 1e-9);
        for (long i = 0; i < frames; i++)
        {
            clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            loop.RunFrame(FrameSeconds);
            game.Draw(draw);
        }
        game.OnApplicationQuit();
        wall.Stop();
        return new HeadlessRunSummary(loop.TotalSeconds, loop.FrameCount, loop.FixedStepCount, wall.Elapsed);
    }
}

public readonly record struct HeadlessRunSummary(double SimulatedSeconds, long Frames, long FixedSteps, TimeSpan Wall)
{
    public override string ToString() =>
        FormattableString.Invariant(
            $"headless: {SimulatedSeconds:0.0} s simulated in {Frames} frames ({FixedSteps} fixed steps), {Wall.TotalSeconds:0.000} s wall");
}
