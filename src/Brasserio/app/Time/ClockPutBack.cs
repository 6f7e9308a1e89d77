using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Services.Time;

/// <summary>
/// How far the clock game logic reads has been put back while the game runs, summed over the run: each reading is
/// compared with the last one plus the time that really passed since. Read every second and before every save, and
/// told at once, so that every window held then is moved back with the clock before the savegame is written again.
/// </summary>
public sealed class ClockPutBack(TimeProvider clock, ITimeService? time = null) : IInitializable, IDisposable
{
    private static readonly TimeSpan SampleInterval = TimeSpan.FromSeconds(1);
    // Clocks trimmed by a fraction of a second are not put back.
    private static readonly TimeSpan Tolerance = TimeSpan.FromSeconds(1);

    private readonly Subject<Unit> _onPutBack = new();
    private IDisposable? _sampler;
    private DateTime? _last;
    private long _lastTimestamp;
    private TimeSpan _total;

    /// <summary>Raised as a reading finds the clock put back, after <see cref="Read(DateTime)"/> has counted it.</summary>
    public Observable<Unit> OnPutBack => _onPutBack;

    public void Initialize() => _sampler ??= Observable.Interval(SampleInterval, clock).Subscribe(this, static (_, putBack) => putBack.Read());

    /// <summary>All the clock was put back so far, counting the reading <paramref name="now"/> just taken.</summary>
    public TimeSpan Read(DateTime now)
    {
        var timestamp = clock.GetTimestamp();
        var back = _last is { } last ? last + clock.GetElapsedTime(_lastTimestamp, timestamp) - now : TimeSpan.Zero;
        _last = now;
        _lastTimestamp = timestamp;
        if (back <= Tolerance) return _total;
        _total += back;
        _onPutBack.OnNext(Unit.Default);
        return _total;
    }

    public TimeSpan Read() => Read(time?.UtcNow ?? clock.GetUtcNow().UtcDateTime);

    public void Dispose()
    {
        _sampler?.Dispose();
        _onPutBack.Dispose();
    }
}
