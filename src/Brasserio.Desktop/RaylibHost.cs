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

    /// <returns>Why the game could not be loaded, when it could not; null otherwise.</returns>
    public static string? Run(GameApplication game, WallClockFollower clock, HeadlessApplicationQuit quit, HostOptions options)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(options.Width, options.Height, GameApplication.Title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The window could not be opened (is there a display?).");
        // Escape is the game's back button; the window closes on it only when the game does not want it.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(HostOptions.MinWidth, HostOptions.MinHeight);
        FitToMonitor();
        Raylib.SetTargetFPS(60);
        SafeAreaHelper.Screen = new RaylibScreenInfo();

        var loop = new FrameLoop(game);
        var paused = false;
        var framesLeft = options.ScreenshotPath is null ? -1 : options.ScreenshotFrames;
        var timer = new FrameCostTimer();
        var startUp = new StartUpMarks();
        using (var draw = new RaylibDrawContext())
        {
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
                startUp.Drawn(game);

                if (options.ResizeTo is { } resize && framesLeft == options.ScreenshotFrames / 2)
                    Raylib.SetWindowSize(resize.Width, resize.Height);
                if (framesLeft > 0 && --framesLeft == 0)
                {
                    SaveScreenshot(options.ScreenshotPath!);
                    Console.WriteLine(timer.Summary(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
                    break;
                }
            }
        }
        var failure = game.LoadingFailure;
        game.OnApplicationQuit();
        Raylib.CloseWindow();
        return failure;
    }

    // A --size larger than the screen would put the window's edges, and the panels' close buttons, out of reach.
    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (screenWidth, screenHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (screenWidth <= 0 || screenHeight <= 0) return;
        var width = Math.Max(HostOptions.MinWidth, Math.Min(Raylib.GetScreenWidth(), screenWidth));
        var height = Math.Max(HostOptions.MinHeight, Math.Min(Raylib.GetScreenHeight(), screenHeight));
        if (width != Raylib.GetScreenWidth() || height != Raylib.GetScreenHeight()) Raylib.SetWindowSize(width, height);
    }

    private static void SaveScreenshot(string path)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(image, full)) throw new IOException($"Could not write the screenshot to {full}.");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
