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

    /// <summary>Opens the window, or skips the test where there is no display or the window cannot open.</summary>
    public static TestWindow Open(int width, int height, string title)
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "No display: the window test needs one (run under xvfb-run).");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(width, height, title);
        Skip.IfNot(Raylib.IsWindowReady(), "The window could not be opened.");
        WindowLibraries.KeepLoaded();
        return new TestWindow();
    }

    public void Dispose() => Raylib.CloseWindow();
}
