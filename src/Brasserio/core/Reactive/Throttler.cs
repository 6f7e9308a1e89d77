/*
 * Passes the first value on at once and opens a window of the given duration. Values arriving
 * inside it overwrite a single stored slot, which the timer emits when the window ends, opening
 * the next one. OnValue, OnTimer and Dispose share this state under one lock, where a non-null
 * timer means a window is open.
 */
using R3;

namespace Brasserio.Packages.Reactive;

/// <summary>The state of one <see cref="ReactivePropertyExtensions.ThrottleSinceLast"/> subscription.</summary>
internal sealed class Throttler<T> : IDisposable
{
    private readonly object _gate = new();
    private readonly Observer<T> _downstream;
    private readonly TimeSpan _duration;
    private readonly TimeProvider _scheduler;
    private readonly IDisposable _sourceSubscription;
    private bool _valueStored;
    private T _storedValue = default!;
    private ITimer? _timer;
    private bool _disposed;

    public Throttler(Observer<T> downstream, TimeSpan duration, TimeProvider scheduler, Observable<T> source)
    {
        _downstream = downstream;
        _duration = duration;
        _scheduler = scheduler;
        _sourceSubscription = source.Subscribe(OnValue, downstream.OnErrorResume, downstream.OnCompleted);
    }

    private void OnValue(T value)
    {
        lock (_gate)
        {
            if (_disposed) return;
            if (_timer is not null)
            {
                _storedValue = value;
                _valueStored = true;
                return;
            }
            StartTimer();
        }
        _downstream.OnNext(value);
    }

    private void OnTimer()
    {
        T emit;
        lock (_gate)
        {
            _timer?.Dispose();
            _timer = null;
            // A window that stored nothing ends without a successor, so the next value goes out
            // immediately.
            if (_disposed || !_valueStored) return;
            emit = _storedValue;
            _valueStored = false;
            _storedValue = default!;
            // With a 100 ms window, values at 0, 30 and 60 ms emit the first at 0 and the third at
            // 100.
            StartTimer();
        }
        _downstream.OnNext(emit);
    }

    private void StartTimer() => _timer = _scheduler.CreateTimer(_ => OnTimer(), null, _duration, Timeout.InfiniteTimeSpan);

    public void Dispose()
    {
        lock (_gate)
        {
            _disposed = true;
            _timer?.Dispose();
            _timer = null;
        }
        _sourceSubscription.Dispose();
    }
}
