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
    /// <param name="startedUp">Whether the game is up, asked after each frame until it says so: the summary tells the
    /// run's pace after that point apart from the loading.</param>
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
            if (up is null && startedUp?.Invoke() == true) up = new HeadlessStartUp(loop.TotalSeconds, wall.Elapsed);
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

/// <summary>Plays a headless run through the game's input: it feeds a frame's input before the frame and looks after it.</summary>
public interface IHeadlessPlayer
{
    void BeforeFrame();
    void AfterFrame(double frameSeconds);

    /// <summary>The game can go no further (a soft-lock): the run stops at the end of that frame.</summary>
    bool IsStuck { get; }
}

/// <summary>Where the run stood when the game was up: simulated seconds and wall time from the run's start.</summary>
public readonly record struct HeadlessStartUp(double SimulatedSeconds, TimeSpan Wall);

public readonly record struct HeadlessRunSummary(double SimulatedSeconds, long Frames, long FixedSteps, TimeSpan Wall,
    bool QuitByGame = false)
{
    /// <summary>Why the game could not be loaded; null when it was.</summary>
    public string? LoadingFailure { get; init; }

    /// <summary>The seed the run's random draws came from, so the run can be played again.</summary>
    public int? Seed { get; init; }

    /// <summary>The signal that stopped the run (SIGINT, SIGTERM); null when none did.</summary>
    public string? StoppedBy { get; init; }

    /// <summary>When the game was up; null when nobody asked, or it never was.</summary>
    public HeadlessStartUp? StartUp { get; init; }

    /// <summary>The backend the run talked to, as the game names it ("none", "embedded http://127.0.0.1:40123/" …).</summary>
    public string? Backend { get; init; }

    /// <summary>The PlayFab id the login gave by the end; empty while it has not succeeded, null when nobody asked.</summary>
    public string? PlayFabId { get; init; }

    /// <summary>The analytics events the run published, each name with how often; null when nobody asked.</summary>
    public IReadOnlyList<(string Name, int Count)>? AnalyticsEvents { get; init; }

    /// <summary>The event season at the end ("season none" …); null when nobody asked.</summary>
    public string? Season { get; init; }

    /// <summary>The current festival as the game sees it at the end; null when nobody asked.</summary>
    public string? Festival { get; init; }

    public override string ToString() =>
        FormattableString.Invariant(
            $"headless: {SimulatedSeconds:0.0} s simulated in {Frames} frames ({FixedSteps} fixed steps), {Wall.TotalSeconds:0.000} s wall")
        + (StartUp is { } up ? AfterStartUp(up) : "")
        + (Seed is { } seed ? FormattableString.Invariant($", seed {seed}") : "")
        + (Backend is { } backend ? $", backend {backend}" : "")
        + (PlayFabId is { } id ? (id.Length > 0 ? $", PlayFab id {id}" : ", PlayFab not logged in") : "")
        + (Season is { } season ? $", {season}" : "")
        + (AnalyticsEvents is { } events ? ", analytics events " + (events.Count == 0 ? "none" : string.Join(", ", events.Select(e => $"{e.Name} {e.Count}"))) : "")
        + (Festival is { } festival ? $", festival {festival}" : "")
        + (StoppedBy is { } signal ? $", stopped early by {signal}: saved and quit"
            : QuitByGame ? ", stopped early: the game asked to quit" : "")
        + (LoadingFailure is null ? "" : ", stopped early: the game could not be loaded");

    private string AfterStartUp(HeadlessStartUp up)
    {
        var simulated = SimulatedSeconds - up.SimulatedSeconds;
        var wall = (Wall - up.Wall).TotalSeconds;
        var pace = wall > 0 ? FormattableString.Invariant($", {simulated / wall:0}x real time") : "";
        return FormattableString.Invariant($"; after start-up {simulated:0.0} s simulated in {wall:0.000} s wall{pace}");
    }
}
