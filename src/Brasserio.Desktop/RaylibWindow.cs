using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Packages.Injection;
using Brasserio.Packages.SafeArea;
using Raylib_cs;

namespace Brasserio.Desktop;

/// <summary>
/// The open window and its drawing. It opens before the game is built and shows the loading screen at once: building
/// the game is most of the start, and the player watches the window meanwhile.
/// </summary>
public sealed class RaylibWindow : IDisposable
{
    private RaylibWindow(RaylibDrawContext draw) => Draw = draw;

    public RaylibDrawContext Draw { get; }

    /// <summary>Covers the first frames with the loading screen until the game's own shows.</summary>
    public StartLoadingScreen LoadingScreen { get; } = new();

    /// <summary>When the loading screen and the game were first on screen, for the start-up figures.</summary>
    public StartUpMarks StartUp { get; } = new();

    /// <param name="fonts">The fonts' plan, read on a worker while the window opens.</param>
    /// <returns>The window; null, the window closed again and the reason written to standard error, when a size
    /// asked for is larger than the screen.</returns>
    /// <param name="opened">Told once the window has its size, before its fonts are ready: on the window's thread.</param>
    public static RaylibWindow? Open(HostOptions options, Task<FontPlan> fonts, Action? opened = null)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        // Opened small: only an open window can ask the screen its size, and one larger than the screen fails to open.
        Raylib.InitWindow(HostOptions.MinWidth, HostOptions.MinHeight, GameApplication.Title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The window could not be opened (is there a display?).");
        StartUpBreakdown.Mark("window initialised");
        WindowLibraries.KeepLoaded();
        // Escape is the game's back button; the window closes on it only when the game does not want it.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(HostOptions.MinWidth, HostOptions.MinHeight);
        if (WhyLargerThanScreen(options) is { } tooLarge)
        {
            Console.Error.WriteLine(tooLarge);
            Raylib.CloseWindow();
            return null;
        }
        OpenAtSize(options.Width, options.Height);
        Raylib.SetTargetFPS(60);
        SafeAreaHelper.Screen = new RaylibScreenInfo();
        opened?.Invoke();
        var plan = fonts.GetAwaiter().GetResult();
        StartUpBreakdown.Mark("window: font plan ready");
        var window = new RaylibWindow(new RaylibDrawContext(plan));
        StartUpBreakdown.Mark("window: fonts on the device");
        return window;
    }

    /// <summary>One frame of the loading screen, before the game is built.</summary>
    public void ShowLoadingScreen()
    {
        Raylib.BeginDrawing();
        LoadingScreen.Draw(Draw);
        Raylib.EndDrawing();
        StartUp.LoadingScreenDrawn();
    }

    /// <summary>
    /// While the game is built: draws one of each kind of thing the frames draw (shapes, texts, a texture drawn into
    /// and drawn from, inside a clip and under a rotation) into the back buffer, which the next frame clears unseen. A
    /// software renderer builds its pipeline for each kind on first use, which was most of the first game frame's cost.
    /// </summary>
    public void WarmUp()
    {
        var textures = new RaylibTextureRenderer();
        textures.Use(Draw);
        var texture = textures.Render(16, 16, DrawEachKind);
        Draw.Clear(Palette.Background);
        DrawEachKind(Draw);
        Draw.PushClip(new RectF(0, 0, 64, 64));
        DrawEachKind(Draw);
        if (texture is not null) Draw.DrawTexture(texture, new RectF(0, 0, 16, 16), new RectF(4, 4, 32, 32), Palette.White);
        Draw.PopClip();
        if (texture is not null) Draw.DrawTexture(texture, new RectF(0, 0, 16, 16), new RectF(40, 4, 32, 32), Palette.White);
        Draw.PushRotation(new Vector2(32, 32), 15f);
        DrawEachKind(Draw);
        Draw.PopRotation();
        Rlgl.DrawRenderBatchActive();
        texture?.Dispose();
    }

    private static void DrawEachKind(IDrawContext draw)
    {
        var colour = new Rgba(200, 120, 40, 200);
        draw.FillRect(new RectF(2, 2, 10, 10), colour);
        draw.FillRect(new RectF(2, 2, 12, 12), colour, 4f);
        draw.FillRectGradient(new RectF(2, 2, 12, 12), colour, Palette.White, 4f);
        draw.FillRectCorners(new RectF(2, 2, 12, 12), colour, Palette.White, colour, Palette.White);
        draw.FillCircle(new Vector2(8, 8), 5f, colour);
        draw.FillTriangle(new Vector2(2, 2), new Vector2(12, 2), new Vector2(7, 12), colour);
        draw.DrawRectOutline(new RectF(2, 2, 12, 12), colour, 1f);
        draw.DrawRectOutline(new RectF(2, 2, 12, 12), colour, 1f, 4f);
        draw.DrawCircleOutline(new Vector2(8, 8), 5f, colour, 1f);
        draw.DrawText("Ag", new Vector2(2, 2), 12f, colour);
        if (draw is IItalicTextDrawer italic) italic.DrawTextItalic("Ag", new Vector2(2, 2), 12f, colour);
    }

    /// <summary>Whether opening the window may refuse these options: only a size asked for can be larger than the screen.</summary>
    public static bool MayRefuse(HostOptions options) => options.Given.Contains("--size") || options.ResizeTo is not null;

    // A size asked for on the command line is refused rather than shrunk: the picture would not be the one asked for.
    private static string? WhyLargerThanScreen(HostOptions options)
    {
        if (!MayRefuse(options)) return null;
        var monitor = Raylib.GetCurrentMonitor();
        var (screenWidth, screenHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (screenWidth <= 0 || screenHeight <= 0) return null;
        string TooLarge(string option, int width, int height) =>
            $"{option} {width}x{height} is larger than the screen: it takes at most {screenWidth}x{screenHeight}.";
        if (options.Given.Contains("--size") && (options.Width > screenWidth || options.Height > screenHeight))
            return TooLarge("--size", options.Width, options.Height);
        if (options.ResizeTo is { } resize && (resize.Width > screenWidth || resize.Height > screenHeight))
            return TooLarge("--resize", resize.Width, resize.Height);
        return null;
    }

    // The default size on a smaller screen would put the window's edges, and the panels' close buttons, out of reach.
    private static void OpenAtSize(int requestedWidth, int requestedHeight)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (screenWidth, screenHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (screenWidth <= 0 || screenHeight <= 0)
        {
            Raylib.SetWindowSize(requestedWidth, requestedHeight);
            return;
        }
        var width = Math.Max(HostOptions.MinWidth, Math.Min(requestedWidth, screenWidth));
        var height = Math.Max(HostOptions.MinHeight, Math.Min(requestedHeight, screenHeight));
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((screenWidth - width) / 2, (screenHeight - height) / 2);
    }

    public void Dispose()
    {
        Draw.Dispose();
        Raylib.CloseWindow();
    }
}
