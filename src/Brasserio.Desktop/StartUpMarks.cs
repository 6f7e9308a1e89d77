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

    /// <summary>The breakdown's figure of the slowest frame from the game frame until the game's later phase is done.</summary>
    public const string SlowestFrameAfter = "slowest frame after the game frame";

    // However soon the later phase is done, this many frames are timed; however long it takes, no more.
    private const int FewestFramesTimed = 10;
    private const int MostFramesTimed = 600;

    private readonly DateTime _processStart = Process.GetCurrentProcess().StartTime;
    private bool _loadingScreen;
    private bool _game;
    private Action? _whenGameShown;
    private int _framesAfter = -1;
    private long _lastFrameEnded;
    private double _slowestAfter;
    private int _laterDoneAfter;
    // Until the game frame, where the window's frames spend their time (only for the breakdown): the whole way there and
    // the game frame's own frame.
    private readonly Dictionary<string, double>? _phases = StartUpBreakdown.Enabled ? [] : null;
    private readonly Dictionary<string, double>? _lastFramePhases = StartUpBreakdown.Enabled ? [] : null;
    private int _framesBefore;

    /// <summary>The start of a step of a window frame before the game frame, for <see cref="PhaseEnds"/>; 0 when not timed.</summary>
    public long PhaseBegins() => _phases is null || _game ? 0 : Stopwatch.GetTimestamp();

    /// <summary>Adds a step's time to the breakdown's figures of the frames before the game frame.</summary>
    public void PhaseEnds(string name, long began)
    {
        if (began == 0) return;
        var milliseconds = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        _phases![name] = _phases.GetValueOrDefault(name) + milliseconds;
        _lastFramePhases![name] = _lastFramePhases.GetValueOrDefault(name) + milliseconds;
    }

    /// <summary>After a frame was drawn.</summary>
    public void Drawn(GameApplication game)
    {
        if (game.Scenes.IsLoaded(SceneIndex.LoadingScreen)) LoadingScreenDrawn();
        if (!IsUp(game) && _lastFramePhases is not null)
        {
            _framesBefore++;
            _lastFramePhases.Clear();
        }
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
            if (_framesAfter >= 0) TimeFrameAfter(game);
            return true;
        }
        if (!GameIsUp(game)) return false;
        _game = true;
        StartUpBreakdown.Mark("game frame");
        Print(GameLine);
        if (StartUpBreakdown.Enabled)
        {
            StartUpBreakdown.AtGameFrame();
            if (_phases is not null)
            {
                StartUpBreakdown.Note("window frames before the game frame (count)", _framesBefore);
                foreach (var (name, milliseconds) in _phases) StartUpBreakdown.Note($"window frames to the game frame: {name}", milliseconds);
                foreach (var (name, milliseconds) in _lastFramePhases!) StartUpBreakdown.Note($"window, the game frame: {name}", milliseconds);
            }
            _framesAfter = 0;
            // What runs once the game is shown falls to the next frame, as the player sees it.
            _lastFrameEnded = Stopwatch.GetTimestamp();
        }
        _whenGameShown?.Invoke();
        _whenGameShown = null;
        return true;
    }

    /// <summary>Whether the game scene is loaded with the loading screen gone.</summary>
    public static bool GameIsUp(GameApplication game) => game.Scenes.IsLoaded(SceneIndex.Game) && !game.Scenes.IsLoaded(SceneIndex.LoadingScreen);

    // Asked after each frame that follows the game frame: the game's later phase is built over the frames after it, and
    // a frame that stalls on it is a hitch the player sees; the breakdown is printed once it is done.
    private void TimeFrameAfter(GameApplication game)
    {
        var now = Stopwatch.GetTimestamp();
        var milliseconds = Stopwatch.GetElapsedTime(_lastFrameEnded, now).TotalMilliseconds;
        _lastFrameEnded = now;
        _framesAfter++;
        if (_framesAfter == 1) StartUpBreakdown.Note("frame after the game frame", milliseconds);
        _slowestAfter = Math.Max(_slowestAfter, milliseconds);
        if (_laterDoneAfter == 0 && !game.Scenes.HasLaterPhases) _laterDoneAfter = _framesAfter;
        if (_framesAfter < MostFramesTimed && (_laterDoneAfter == 0 || _framesAfter < FewestFramesTimed)) return;
        if (_laterDoneAfter == 0) _laterDoneAfter = _framesAfter;
        StartUpBreakdown.Note(SlowestFrameAfter, _slowestAfter);
        StartUpBreakdown.Note("frames until the later phase is done (count)", _laterDoneAfter);
        _framesAfter = -1;
        foreach (var line in StartUpBreakdown.Lines()) Console.WriteLine(line);
    }

    private void Print(string line) =>
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0} after {1:0} ms", line, (DateTime.Now - _processStart).TotalMilliseconds));
}
