using Brasserio.Desktop;
using Raylib_cs;

namespace Brasserio.Tests.Support;

/// <summary>
/// A real window for the window tests (they take turns in <see cref="RaylibWindowCollection"/>). It keeps the GL
/// driver loaded as the game's window does, so a test that closes its window never pulls the driver's code from
/// under its threads.
/// </summary>
public sealed class TestWindow : IDisposable
{
    private TestWindow()
    {
    }

    /// <summary>
    /// Opens the window, or skips the test where there is no display. Under CI a display that is set but gives no
    /// window fails the test with Raylib's reasons: a window test that skipped there would be a check nobody ran.
    /// </summary>
    public static TestWindow Open(int width, int height, string title)
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        Skip.If(string.IsNullOrEmpty(display), "No display: the window test needs one (run under xvfb-run).");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var log = RaylibLog.InitWindow(width, height, title);
        // The X server may be between clients (it resets when its last one leaves): a second try finds it back.
        for (var tries = 1; !Raylib.IsWindowReady() && tries < 3; tries++)
        {
            Thread.Sleep(250);
            log = RaylibLog.InitWindow(width, height, title);
        }
        if (!Raylib.IsWindowReady())
        {
            var why = WhyNotOpened(display, DisplayCheck.WhyNoDisplay(), log)
                + " The X server, asked again: " + XServerProbe.Ask(display, Environment.GetEnvironmentVariable("XAUTHORITY")) + ".";
            if (Environment.GetEnvironmentVariable("CI") == "true") Assert.Fail(why);
            Skip.If(true, why);
        }
        WindowLibraries.KeepLoaded();
        return new TestWindow();
    }

    internal static string WhyNotOpened(string? display, string? noDisplay, IReadOnlyList<string> log) =>
        $"The window could not be opened on DISPLAY={display}: "
        + (noDisplay ?? "the X server's socket is there")
        + (log.Count == 0 ? "; Raylib said nothing." : "; Raylib said: " + string.Join(" | ", log));

    public void Dispose() => Raylib.CloseWindow();
}
