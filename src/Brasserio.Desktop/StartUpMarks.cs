using System.Diagnostics;
using System.Globalization;
using Brasserio.Engine.Scenes;
using Brasserio.Packages.Injection;

namespace Brasserio.Desktop;

/// <summary>
/// Prints one line when the loading screen is first drawn and one when the game scene first runs without it, with
/// the time since the process started: the benchmarks time start-up from outside by when these lines arrive.
/// </summary>
public sealed class StartUpMarks
{
    public const string LoadingScreenLine = "start-up: loading screen drawn";
    public const string GameLine = "start-up: game frame";

    /// <summary>How many frames after the first game frame are timed before the breakdown is printed.</summary>
    public const int FramesTimedAfter = 10;

    private readonly DateTime _processStart = Process.GetCurrentProcess().StartTime;
    private bool _loadingScreen;
    private bool _game;
    private Action? _whenGameShown;
    private int _framesAfter = -1;
    private long _lastFrameEnded;
    private double _slowestAfter;

    /// <summary>After a frame was drawn.</summary>
    public void Drawn(GameApplication game)
    {
        if (game.Scenes.IsLoaded(SceneIndex.LoadingScreen)) LoadingScreenDrawn();
        IsUp(game);
    }

    /// <summary>After a frame of the loading screen was drawn; says so once.</summary>
    public void LoadingScreenDrawn()
    {
        if (_loadingScreen) return;
        _loadingScreen = true;
        StartUpBreakdown.Mark("loading screen drawn");
        Print(LoadingScreenLine);
    }

    /// <summary>Runs <paramref name="action"/> once, right after the game frame is reported.</summary>
    public void WhenGameShown(Action action) => _whenGameShown += action;

    /// <summary>Whether the game scene runs with the loading screen gone; says so once.</summary>
    public bool IsUp(GameApplication game)
    {
        if (_game)
        {
            if (_framesAfter >= 0) TimeFrameAfter();
            return true;
        }
        if (!game.Scenes.IsLoaded(SceneIndex.Game) || game.Scenes.IsLoaded(SceneIndex.LoadingScreen)) return false;
        _game = true;
        StartUpBreakdown.Mark("game frame");
        Print(GameLine);
        if (StartUpBreakdown.Enabled)
        {
            StartUpBreakdown.AtGameFrame();
            _framesAfter = 0;
            // What runs once the game is shown falls to the next frame, as the player sees it.
            _lastFrameEnded = Stopwatch.GetTimestamp();
        }
        _whenGameShown?.Invoke();
        _whenGameShown = null;
        return true;
    }

    // Asked after each frame that follows the game frame: the next one starts the game's later phase, a stall the
    // player sees unless it is spread out; the breakdown is printed once those frames are timed.
    private void TimeFrameAfter()
    {
        var now = Stopwatch.GetTimestamp();
        var milliseconds = Stopwatch.GetElapsedTime(_lastFrameEnded, now).TotalMilliseconds;
        _lastFrameEnded = now;
        _framesAfter++;
        if (_framesAfter == 1) StartUpBreakdown.Note("frame after the game frame", milliseconds);
        _slowestAfter = Math.Max(_slowestAfter, milliseconds);
        if (_framesAfter < FramesTimedAfter) return;
        StartUpBreakdown.Note($"slowest of the {FramesTimedAfter} frames after the game frame", _slowestAfter);
        _framesAfter = -1;
        foreach (var line in StartUpBreakdown.Lines()) Console.WriteLine(line);
    }

    private void Print(string line) =>
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0} after {1:0} ms", line, (DateTime.Now - _processStart).TotalMilliseconds));
}
