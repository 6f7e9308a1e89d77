using System.Diagnostics;
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Packages.Injection;
using Brasserio.Services.HostRun;
using Raylib_cs;

namespace Brasserio.Desktop;

/// <summary>
/// The game's first frames, run undrawn on the worker that built the game while the main thread shows the loading
/// screen: the scenes up to the game's are built meanwhile, instead of one a drawn frame after the window is up (each
/// drawn frame under a software renderer cost tens of milliseconds of its own). It stops where the window is wanted:
/// the game scene up, a prompt waiting for the player, a failure to show, a quit, or the main thread asking.
/// </summary>
public sealed class FramesAhead(WallClockFollower clock)
{
    /// <summary>A flow waiting on something outside the game would spin; it goes on in the window's own frames after this many.</summary>
    public const int MostFrames = 120;

    /// <summary>How long the main thread waits for the frames ahead before it takes the game over as it stands.</summary>
    public static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(4);

    private static readonly TimeSpan PollEvery = TimeSpan.FromMilliseconds(15);

    private volatile bool _stop;

    /// <summary>The frame loop the frames ran in, for the window's frames to go on with; null before <see cref="Run"/>.</summary>
    public FrameLoop? Loop { get; private set; }

    public int FramesRun { get; private set; }

    /// <summary>Asks the frames to stop at the end of the one running; from any thread.</summary>
    public void Stop() => _stop = true;

    /// <summary>Runs frames on this thread until the window is wanted or <see cref="Stop"/> is asked.</summary>
    public void Run(GameApplication game, HeadlessApplicationQuit? quit = null)
    {
        var loop = Loop = new FrameLoop(game);
        Action<bool> pause = game.OnApplicationPause;
        while (!_stop && FramesRun < MostFrames && quit?.IsQuitRequested != true && !WindowWanted(game))
        {
            clock.FrameBegins();
            loop.RunFrame(RaylibHost.CatchUp(clock, pause));
            clock.FrameEnds();
            FramesRun++;
        }
        StartUpBreakdown.Mark("frames ahead done");
        StartUpBreakdown.Note("frames run ahead of the window (count)", FramesRun);
    }

    /// <summary>Whether the next frame is one the player must see: the game frame, a prompt, or why the game could not load.</summary>
    public static bool WindowWanted(GameApplication game) =>
        game.LoadingFailure is not null || ConsentPrompts.IsShown(game)
        || StartUpMarks.GameIsUp(game);

    /// <summary>
    /// On the window's thread: keeps the window live (its events read) until <paramref name="building"/> ends. A close
    /// of the window, or a wait past <see cref="LongestWait"/>, stops the frames ahead; the window's frames go on.
    /// </summary>
    /// <param name="redraw">Draws the window's frame again each time the window takes a new size: nothing else draws
    /// it until the game is built.</param>
    public void WaitLive(Task building, Action redraw) => WaitLive(building, () =>
    {
        Raylib.PollInputEvents();
        return (Raylib.WindowShouldClose(), Raylib.IsWindowResized());
    }, redraw);

    /// <param name="poll">Reads the window's events: whether it is asked to close, and whether it took a new size.</param>
    internal void WaitLive(Task building, Func<(bool Closing, bool Resized)> poll, Action redraw)
    {
        var since = Stopwatch.GetTimestamp();
        // The builder's fault is the caller's to see, as it would be without the wait.
        while (!((IAsyncResult)building).AsyncWaitHandle.WaitOne(PollEvery))
        {
            var (closing, resized) = poll();
            if (resized) redraw();
            if (closing || Stopwatch.GetElapsedTime(since) > LongestWait) Stop();
        }
    }
}
