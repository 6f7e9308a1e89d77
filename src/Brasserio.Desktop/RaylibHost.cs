using Brasserio.Engine;
using Raylib_cs;

namespace Brasserio.Desktop;

/// <summary>
/// The window: at the start of each frame it moves the game's clock to the real time (so the game's timers fire
/// inside the frame, on this thread), runs the frame and draws it.
/// </summary>
public static class RaylibHost
{
    // A longer stall (a breakpoint, a suspended machine) runs as one long frame rather than a burst of fixed steps.
    public const double MaxFrameSeconds = 0.25;

    /// <param name="window">Open, its loading screen shown; it stays open for the caller to close.</param>
    /// <returns>The process's exit code: 0 done, 1 the game could not be loaded or the picture not written.</returns>
    /// <param name="loop">The loop of the frames already run ahead of the window, if any.</param>
    /// <param name="frameRate">Applies at each frame's start a rate the game set from another thread.</param>
    public static int Run(GameApplication game, RaylibWindow window, WallClockFollower clock, HeadlessApplicationQuit quit, HostOptions options,
        RaylibAudioPlayer? audio = null, RaylibTextureRenderer? textures = null, FrameLoop? loop = null, RaylibFrameRateTarget? frameRate = null)
    {
        loop ??= new FrameLoop(game);
        var paused = false;
        var framesLeft = options.ScreenshotPath is null ? -1 : options.ScreenshotFrames;
        // Frames are timed only for the screenshot's summary: a long play would keep every frame's cost for nothing.
        var timer = options.ScreenshotPath is null ? null : new FrameCostTimer();
        string? screenshotFailure = null;
        var draw = window.Draw;
        var input = new RaylibInput(GlfwEventTap.TryInstall());
        textures?.Use(draw);
        // Made once: a new delegate each frame was the window frame's own garbage.
        Action<bool> onClockPause = pause =>
        {
            if (!paused) game.OnApplicationPause(pause);
        };
        while (!Raylib.WindowShouldClose() && !quit.IsQuitRequested)
        {
            clock.FrameBegins();
            frameRate?.ApplyPending();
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

            // Escape goes to the game's back button, which also says whether to close; in the game, quitting comes
            // from the close-game prompt instead.
            var phase = window.StartUp.PhaseBegins();
            if (!game.FeedInput(input.Read())) break;
            window.StartUp.PhaseEnds("input", phase);

            var elapsed = CatchUp(clock, onClockPause);
            timer?.Start();
            var callsBefore = draw.Calls;
            phase = window.StartUp.PhaseBegins();
            loop.RunFrame(elapsed);
            window.StartUp.PhaseEnds("update", phase);
            phase = window.StartUp.PhaseBegins();
            Raylib.BeginDrawing();
            game.Draw(draw);
            window.LoadingScreen.DrawOver(game, draw);
            Rlgl.DrawRenderBatchActive();
            window.StartUp.PhaseEnds("draw", phase);
            timer?.Stop(draw.Calls - callsBefore);
            // Waiting for the screen, and any sleep of the machine, comes after the frame's work.
            clock.FrameEnds();
            phase = window.StartUp.PhaseBegins();
            Raylib.EndDrawing();
            window.StartUp.PhaseEnds("end drawing (the wait for the screen)", phase);
            phase = window.StartUp.PhaseBegins();
            audio?.Update();
            window.StartUp.PhaseEnds("audio", phase);
            window.StartUp.Drawn(game);

            if (options.ResizeTo is { } resize && framesLeft == options.ScreenshotFrames / 2)
                Raylib.SetWindowSize(resize.Width, resize.Height);
            if (framesLeft > 0 && --framesLeft == 0)
            {
                screenshotFailure = SaveScreenshot(options.ScreenshotPath!);
                Console.WriteLine(timer!.Summary(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
                break;
            }
        }
        var failure = game.LoadingFailure;
        game.OnApplicationQuit();
        audio?.Dispose();
        if (screenshotFailure is not null) Console.Error.WriteLine(screenshotFailure);
        return failure is null && screenshotFailure is null ? 0 : 1;
    }

    /// <summary>Moves the clock to the real time at a frame's start.</summary>
    /// <returns>The frame's time in seconds, a long stall cut to <see cref="MaxFrameSeconds"/>.</returns>
    public static double CatchUp(WallClockFollower clock, Action<bool> pause)
    {
        var before = clock.Clock.GetUtcNow();
        // A sleep of the machine is a pause and a resume; a minimised window is paused already.
        clock.CatchUp(pause);
        return Math.Min((clock.Clock.GetUtcNow() - before).TotalSeconds, MaxFrameSeconds);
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
