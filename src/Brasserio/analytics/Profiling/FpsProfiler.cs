using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;
using R3;

namespace Brasserio.Features.Profiling;

/// <summary>
/// Counts frames and measures the rate every third of a second of real time into a ring of the last minute's
/// measurements. A frame only counts and compares; the ring is walked at most three times a second, allocating nothing.
/// </summary>
public sealed class FpsProfiler : AbstractDisposableFeature, IInitializable, IFpsProfiler
{
    public const float UpdateFrequencySeconds = 0.33f;
    public const int BufferSeconds = 60;

    private readonly int[] _buffer = new int[(int)(BufferSeconds / UpdateFrequencySeconds)];
    private readonly IDispatcher _dispatcher;
    private readonly TimeProvider _clock;
    private readonly IDebugService _debug;
    private long _lastMeasurement;
    private int _frames;
    private int _writeIndex;

    public FpsProfiler(IDispatcher dispatcher, TimeProvider clock, IDebugService debug)
    {
        _dispatcher = dispatcher;
        _clock = clock;
        _debug = debug;
        _lastMeasurement = clock.GetTimestamp();
    }

    public int CurrentFps { get; private set; }
    public int MinFps { get; private set; }
    public int MaxFps { get; private set; }
    public int AverageFps { get; private set; }

    /// <summary>How many measurements the ring keeps.</summary>
    public int BufferLength => _buffer.Length;

    public void Initialize()
    {
        if (!_debug.IsDebug) return;
        _dispatcher.EveryUpdate.Subscribe(this, static (_, profiler) => profiler.OnFrame()).AddTo(Disposer);
    }

    private void OnFrame()
    {
        _frames++;
        var now = _clock.GetTimestamp();
        var seconds = _clock.GetElapsedTime(_lastMeasurement, now).TotalSeconds;
        if (seconds < UpdateFrequencySeconds) return;
        Record((int)Math.Round(_frames / seconds, MidpointRounding.ToEven));
        _frames = 0;
        _lastMeasurement = now;
    }

    private void Record(int fps)
    {
        _buffer[_writeIndex] = fps;
        UpdateStatistics(fps);
        _writeIndex = (_writeIndex + 1) % _buffer.Length;
    }

    private void UpdateStatistics(int current)
    {
        CurrentFps = current;
        int min = int.MaxValue, max = int.MinValue, count = 0;
        long sum = 0;
        foreach (var fps in _buffer)
        {
            if (fps <= 0) continue;
            min = Math.Min(min, fps);
            max = Math.Max(max, fps);
            sum += fps;
            count++;
        }
        // Slots not written yet (or a stalled third of a second) do not pull the minimum down to 0.
        if (count == 0) (min, max) = (0, 0);
        MinFps = min;
        MaxFps = max;
        AverageFps = count == 0 ? 0 : (int)Math.Round((double)sum / count, MidpointRounding.ToEven);
    }
}
