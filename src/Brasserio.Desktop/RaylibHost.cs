using Brasserio.Engine;
using Brasserio.Packages.SafeArea;
using Raylib_cs;

namespace Brasserio.Desktop;

/// <summary>
/// The window: at the start of each frame it moves the game's clock to the real time (so the game's timers fire
/// inside the frame, on this thread), runs the frame and draws it.
/// </summary>
public static class RaylibHost
{
    // A longer stall (a breakpoint, a suspended machine) runs as one long frame rather than a burst of fixed steps.
    private const double MaxFrameSeconds = 0.25;

    /// <returns>The process's exit code: 0 done, 1 the game could not be loaded or the picture not written, 2 a --size
    /// larger than the screen.</returns>
    public static int Run(GameApplication game, WallClockFollower clock, HeadlessApplicationQuit quit, HostOptions options, RaylibAudioPlayer? audio = null,
        RaylibTextureRenderer? textures = null)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        // Opened small: only an open window can ask the screen its size, and one larger than the screen fails to open.
        Raylib.InitWindow(HostOptions.MinWidth, HostOptions.MinHeight, GameApplication.Title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The window could not be opened (is there a display?).");
        // Escape is the game's back button; the window closes on it only when the game does not want it.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(HostOptions.MinWidth, HostOptions.MinHeight);
        if (WhyLargerThanScreen(options) is { } tooLarge)
        {
            Console.Error.WriteLine(tooLarge);
            game.Dispose();
            Raylib.CloseWindow();
            return 2;
        }
        OpenAtSize(options.Width, options.Height);
        Raylib.SetTargetFPS(60);
        SafeAreaHelper.Screen = new RaylibScreenInfo();

        var loop = new FrameLoop(game);
        var paused = false;
        var framesLeft = options.ScreenshotPath is null ? -1 : options.ScreenshotFrames;
        var timer = new FrameCostTimer();
        string? screenshotFailure = null;
        var startUp = new StartUpMarks();
        using (var draw = new RaylibDrawContext())
        {
            textures?.Use(draw);
            while (!Raylib.WindowShouldClose() && !quit.IsQuitRequested)
            {
                var shouldPause = Raylib.IsWindowMinimized();
                if (shouldPause != paused)
                {
                    paused = shouldPause;
                    // The clock stands while minimised and is back at the real time before the resume is announced.
                    if (paused)
                    {
                        game.OnApplicationPause(true);
                        clock.Hold();
                    }
                    else
                    {
                        clock.Release();
                        game.OnApplicationPause(false);
                    }
                }

                // Escape goes to the game's back button once, through OnBackPressed, which also says whether to close;
                // in the game, quitting comes from the close-game prompt instead.
                if (Raylib.IsKeyPressed(KeyboardKey.Escape) && !game.OnBackPressed()) break;
                game.FeedInput(RaylibInput.Read(readBackKey: false));

                var before = clock.Clock.GetUtcNow();
                // A sleep of the machine is a pause and a resume; a minimised window is paused already.
                clock.CatchUp(pause =>
                {
                    if (!paused) game.OnApplicationPause(pause);
                });
                var elapsed = (clock.Clock.GetUtcNow() - before).TotalSeconds;
                timer.Start();
                var callsBefore = draw.Calls;
                loop.RunFrame(Math.Min(elapsed, MaxFrameSeconds));
                Raylib.BeginDrawing();
                game.Draw(draw);
                Rlgl.DrawRenderBatchActive();
                timer.Stop(draw.Calls - callsBefore);
                Raylib.EndDrawing();
                audio?.Update();
                startUp.Drawn(game);

                if (options.ResizeTo is { } resize && framesLeft == options.ScreenshotFrames / 2)
                    Raylib.SetWindowSize(resize.Width, resize.Height);
                if (framesLeft > 0 && --framesLeft == 0)
                {
                    screenshotFailure = SaveScreenshot(options.ScreenshotPath!);
                    Console.WriteLine(timer.Summary(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
                    break;
                }
            }
        }
        var failure = game.LoadingFailure;
        game.OnApplicationQuit();
        audio?.Dispose();
        Raylib.CloseWindow();
        if (screenshotFailure is not null) Console.Error.WriteLine(screenshotFailure);
        return failure is null && screenshotFailure is null ? 0 : 1;
    }

    // A size asked for on the command line is refused rather than shrunk: the picture would not be the one asked for.
    private static string? WhyLargerThanScreen(HostOptions options)
    {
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

    /// <returns>Why the picture could not be written, or null once it is.</returns>
    private static string? SaveScreenshot(string path)
    {
        var full = Path.GetFullPath(path);
        var image = Raylib.LoadImageFromScreen();
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            return Raylib.ExportImage(image, full) ? null : $"Could not write the screenshot to {full}.";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return $"Could not write the screenshot to {full}: {failure.Message}";
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
