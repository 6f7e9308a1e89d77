using Brasserio.Packages.Injection;
using Brasserio.Services.Device;
using Raylib_cs;

namespace Brasserio.Desktop;

/// <summary>
/// The window's frame pacing. The game is built, and its first frames run, on a worker while the window opens, and
/// Raylib's window is asked only on its own thread: a rate set from elsewhere is applied at that thread's next frame,
/// and the screen's refresh rate there is the one read when the window opened.
/// </summary>
public sealed class RaylibFrameRateTarget : IFrameRateTarget
{
    // Where the screen says nothing, and where the window never opened for a worker that asked.
    private const int FallbackRate = 60;
    private static readonly TimeSpan LongestWaitForTheWindow = TimeSpan.FromSeconds(10);

    private readonly int _windowThread = Environment.CurrentManagedThreadId;
    private readonly ManualResetEventSlim _opened = new();
    private readonly Func<int> _readRefreshRate;
    private readonly Action<int> _apply;
    private int _refreshRate = FallbackRate;
    // What a worker asked for since the window's last frame: a rate, the screen's own, or nothing (0).
    private int _pending;
    private const int ScreenRate = -1;

    /// <summary>Made on the window's thread.</summary>
    public RaylibFrameRateTarget() : this(ReadRefreshRate, Raylib.SetTargetFPS)
    {
    }

    internal RaylibFrameRateTarget(Func<int> readRefreshRate, Action<int> apply)
    {
        _readRefreshRate = readRefreshRate;
        _apply = apply;
    }

    /// <summary>On the window's thread, once the window is open: the refresh rate is read for the workers that ask.</summary>
    public void WindowOpened()
    {
        _refreshRate = _readRefreshRate();
        _opened.Set();
    }

    public int ScreenRefreshRate
    {
        get
        {
            if (OnWindowThread) return _opened.IsSet ? _readRefreshRate() : FallbackRate;
            if (_opened.IsSet) return Volatile.Read(ref _refreshRate);
            StartUpBreakdown.Mark("worker waits for the window");
            var opened = _opened.Wait(LongestWaitForTheWindow);
            StartUpBreakdown.Mark("worker's wait for the window over");
            return opened ? Volatile.Read(ref _refreshRate) : FallbackRate;
        }
    }

    public void SetTargetFrameRate(int framesPerSecond) => Set(framesPerSecond);

    // A worker asking for the screen's rate before the window is open would wait for it: the rate is read where it is
    // applied, on the window's thread.
    public void FollowScreenRefreshRate() => Set(ScreenRate);

    private void Set(int framesPerSecond)
    {
        if (!OnWindowThread)
        {
            Volatile.Write(ref _pending, framesPerSecond);
            return;
        }
        Volatile.Write(ref _pending, 0);
        Apply(framesPerSecond);
    }

    /// <summary>On the window's thread at the start of a frame: applies a rate set from another thread since the last.</summary>
    public void ApplyPending()
    {
        if (Volatile.Read(ref _pending) == 0) return;
        var rate = Interlocked.Exchange(ref _pending, 0);
        if (rate != 0) Apply(rate);
    }

    private void Apply(int rate) => _apply(rate == ScreenRate ? ScreenRefreshRate : rate);

    private bool OnWindowThread => Environment.CurrentManagedThreadId == _windowThread;

    private static int ReadRefreshRate()
    {
        var rate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        return rate > 0 ? rate : FallbackRate;
    }
}
