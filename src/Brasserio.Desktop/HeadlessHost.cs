using System.Diagnostics;
using Brasserio.Engine;
using Brasserio.Services.HostRun;

namespace Brasserio.Desktop;

/// <summary>Runs the game loop with no window on a virtual clock, as fast as the machine allows, drawing nothing.</summary>
public sealed class HeadlessHost
{
    public const double FrameSeconds = 1.0 / 60.0;

    /// <param name="beforeQuit">Called after the last frame, while the game is still up.</param>
    /// <param name="quit">The game's quit requests: the run stops at the end of the frame that asked.</param>
    /// <param name="loadingFailure">Why the game could not be loaded, once it says so: the run stops at the end of that frame.</param>
    /// <param name="startedUp">Whether the game is up, asked after each frame (the start-up marks time the frames after
    /// it): the summary tells the run's pace after that point apart from the loading.</param>
    /// <param name="player">Who plays the run through its input (the robot); none leaves the game alone.</param>
    public static HeadlessRunSummary Run(IFrameHandler game, VirtualTimeProvider clock, double seconds, Action? beforeQuit = null,
        HeadlessApplicationQuit? quit = null, Func<string?>? loadingFailure = null, Func<bool>? startedUp = null, IHeadlessPlayer? player = null)
    {
        var pump = new ManualFramePump(game, clock, FrameSeconds);
        var loop = pump.Loop;
        var wall = Stopwatch.StartNew();
        var frames = (long)Math.Ceiling(seconds / FrameSeconds - 1e-9);
        string? failure = null;
        HeadlessStartUp? up = null;
        for (var i = 0L; i < frames && quit?.IsQuitRequested != true && failure is null && player?.IsStuck != true; i++)
        {
            player?.BeforeFrame();
            pump.Step();
            player?.AfterFrame(FrameSeconds);
            failure = loadingFailure?.Invoke();
            if (startedUp?.Invoke() == true && up is null) up = new HeadlessStartUp(loop.TotalSeconds, wall.Elapsed);
        }
        beforeQuit?.Invoke();
        game.OnApplicationQuit();
        wall.Stop();
        return new HeadlessRunSummary(loop.TotalSeconds, loop.FrameCount, loop.FixedStepCount, wall.Elapsed, quit?.IsQuitRequested == true)
        {
            LoadingFailure = failure,
            StartUp = up,
        };
    }
}
