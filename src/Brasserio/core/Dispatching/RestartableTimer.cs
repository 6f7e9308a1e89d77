namespace Brasserio.Packages.Dispatching;

/// <summary>
/// A wait on a clock, once or repeating, set again as often as needed on one timer of the clock: actors wait and poll
/// many times a minute, and a fresh timer subscription for each wait was garbage every time. A stopped or ended timer
/// does not call back, even when its clock had already picked it to fire.
/// </summary>
public sealed class RestartableTimer : IDisposable
{
    private readonly TimeProvider _clock;
    private readonly Action _elapsed;
    private ITimer? _timer;
    private bool _repeats;
    private volatile bool _armed;
    private volatile bool _disposed;

    public RestartableTimer(TimeProvider clock, Action elapsed)
    {
        _clock = clock;
        _elapsed = elapsed;
    }

    public bool IsRunning => _armed;

    /// <summary>Starts the wait afresh: the callback comes after <paramref name="due"/>, then every <paramref name="period"/> if given.</summary>
    public void Start(TimeSpan due, TimeSpan? period = null)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _timer ??= _clock.CreateTimer(static state => ((RestartableTimer)state!).Fire(), this, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        _repeats = period is not null;
        _armed = true;
        _timer.Change(due, period ?? Timeout.InfiniteTimeSpan);
    }

    public void Stop()
    {
        if (!_armed) return;
        _armed = false;
        _timer?.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    private void Fire()
    {
        if (!_armed || _disposed) return;
        if (!_repeats) _armed = false;
        _elapsed();
    }

    public void Dispose()
    {
        _disposed = true;
        _armed = false;
        _timer?.Dispose();
    }
}
