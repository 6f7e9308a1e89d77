using System.Diagnostics;
using Brasserio.Engine;

namespace Brasserio.Desktop;

/// <summary>Runs the game loop with no window on a virtual clock, as fast as the machine allows, drawing nothing.</summary>
public sealed class HeadlessHost
{
    public const double FrameSeconds = 1.0 / 60.0;

    /// <param name="beforeQuit">Called after the last frame, while the game is still up.</param>
    /// <param name="quit">The game's quit requests: the run stops at the end of the frame that asked.</param>
    /// <param name="loadingFailure">Why the game could not be loaded, once it says so: the run stops at the end of that frame.</param>
    public static HeadlessRunSummary Run(IFrameHandler game, VirtualTimeProvider clock, double seconds, Action? beforeQuit = null,
        HeadlessApplicationQuit? quit = null, Func<string?>? loadingFailure = null)
    {
        var pump = new ManualFramePump(game, clock, FrameSeconds, drawFrames: false);
        var loop = pump.Loop;
        var wall = Stopwatch.StartNew();
        var frames = (long)Math.Ceiling(seconds / FrameSeconds - 1e-9);
        string? failure = null;
        for (var i = 0L; i < frames && quit?.IsQuitRequested != true && failure is null; i++)
        {
            pump.Step();
            failure = loadingFailure?.Invoke();
        }
        beforeQuit?.Invoke();
        game.OnApplicationQuit();
        wall.Stop();
        return new HeadlessRunSummary(loop.TotalSeconds, loop.FrameCount, loop.FixedStepCount, wall.Elapsed, quit?.IsQuitRequested == true)
        {
            LoadingFailure = failure,
        };
    }
}

public readonly record struct HeadlessRunSummary(double SimulatedSeconds, long Frames, long FixedSteps, TimeSpan Wall,
    bool QuitByGame = false)
{
    /// <summary>Why the game could not be loaded; null when it was.</summary>
    public string? LoadingFailure { get; init; }

    /// <summary>The seed the run's random draws came from, so the run can be played again.</summary>
    public int? Seed { get; init; }

    public override string ToString() =>
        FormattableString.Invariant(
            $"headless: {SimulatedSeconds:0.0} s simulated in {Frames} frames ({FixedSteps} fixed steps), {Wall.TotalSeconds:0.000} s wall")
        + (Seed is { } seed ? FormattableString.Invariant($", seed {seed}") : "")
        + (QuitByGame ? ", stopped early: the game asked to quit" : "")
        + (LoadingFailure is null ? "" : ", stopped early: the game could not be loaded");
}
