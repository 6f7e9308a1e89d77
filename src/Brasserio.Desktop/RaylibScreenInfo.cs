using Brasserio.Engine;
using Brasserio.Engine.Screen;
using Raylib_cs;

namespace Brasserio.Desktop;

/// <summary>The window as a screen. A desktop window has no cut-outs, so the safe area is all of it.</summary>
public sealed class RaylibScreenInfo : IScreenInfo
{
    // What a desktop monitor at 100 % scaling counts as.
    private const float DesktopDpi = 96f;

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();
    public float Dpi => DesktopDpi * Raylib.GetWindowScaleDPI().X;
    public RectF SafeArea => new(0, 0, Width, Height);
}
