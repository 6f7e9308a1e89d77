using Brasserio.Engine;
using Brasserio.Engine.Screen;
using Brasserio.Packages.Injection;
using Raylib_cs;

namespace Brasserio.Desktop;

/// <summary>The window as a screen. A desktop window has no cut-outs, so the safe area is all of it.</summary>
/// <param name="windowOpen">Set once the window has its size: the game's first frames run on a worker while the window
/// opens, and a screen asked before then waits for the window's own figures.</param>
public sealed class RaylibScreenInfo(ManualResetEventSlim? windowOpen = null) : IScreenInfo
{
    // What a desktop monitor at 100 % scaling counts as.
    private const float DesktopDpi = 96f;
    private static readonly TimeSpan LongestWaitForTheWindow = TimeSpan.FromSeconds(10);

    public int Width => Opened() ? Raylib.GetScreenWidth() : 0;
    public int Height => Opened() ? Raylib.GetScreenHeight() : 0;
    public float Dpi => DesktopDpi * (Opened() ? Raylib.GetWindowScaleDPI().X : 1f);
    public RectF SafeArea => new(0, 0, Width, Height);

    private bool Opened()
    {
        if (windowOpen is null || windowOpen.IsSet) return true;
        // For the start's breakdown: when the frames run ahead first had to wait for the window, and until when.
        StartUpBreakdown.Mark("worker waits for the window");
        var opened = windowOpen.Wait(LongestWaitForTheWindow);
        StartUpBreakdown.Mark("worker's wait for the window over");
        return opened;
    }
}
