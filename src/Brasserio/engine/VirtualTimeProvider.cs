namespace Brasserio.Engine;

/// <summary>
/// A clock that moves only when told to. Tests and the headless host advance it; every timer made
/// from it fires during <see cref="Advance"/>, in due order, on the caller's thread. Timers wait in a
/// min-heap by due time and creation sequence; a changed or disposed timer leaves a stale heap entry behind,
/// skipped when it surfaces and swept out when stale entries outnumber live ones.
/// </summary>
public sealed class VirtualTimeProvider : TimeProvider
{
    private const int SweepAbove = 64;

    private readonly object _gate = new();
    private readonly PriorityQueue<VirtualTimer, (long DueTicks, long Sequence)> _queue = new();
    private readonly List<(VirtualTimer Timer, (long DueTicks, long Sequence) Key)> _sweep = new();
    private DateTimeOffset _now;
    private long _timestampTicks;
    private long _sequence;
    private int _active;
    private int _stale;

    private readonly TimeZoneInfo _zone;

    /// <param name="localTimeZone">The zone of its local time; UTC unless given, so tests read the same everywhere.</param>
    public VirtualTimeProvider(DateTimeOffset? start = null, TimeZoneInfo? localTimeZone = null)
    {
        _now = start ?? new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);
        _zone = localTimeZone ?? TimeZoneInfo.Utc;
    }

    public override DateTimeOffset GetUtcNow()
    {
        lock (_gate) return _now;
    }

    public override long GetTimestamp()
    {
        lock (_gate) return _timestampTicks;
    }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => _zone;

    /// <summary>Moves the clock on, firing each timer that falls due at its own due time.</summary>
    public void Advance(TimeSpan by)
    {
        if (by < TimeSpan.Zero) throw new ArgumentOutOfRangeException(nameof(by), "The virtual clock never runs backwards.");
        DateTimeOffset target;
        lock (_gate) target = _now + by;

        while (true)
        {
            VirtualTimer next;
            lock (_gate)
            {
                if (!TryPeekLive(out next, out var dueTicks) || dueTicks > target.UtcTicks)
                {
                    MoveTo(target);
                    return;
                }
                _queue.Dequeue();
                MoveTo(next.DueAt);
                next.Reschedule();
            }
            next.Fire();
        }
    }

    public void AdvanceSeconds(double seconds) => Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// Moves the clock on as if it had stood still meanwhile: every timer keeps the time it had left, so none fires.
    /// For a gap the game was not running through (the machine slept).
    /// </summary>
    public void Leap(TimeSpan by)
    {
        if (by < TimeSpan.Zero) throw new ArgumentOutOfRangeException(nameof(by), "The virtual clock never runs backwards.");
        lock (_gate)
        {
            MoveTo(_now + by);
            var live = _queue.UnorderedItems.Where(e => e.Element.IsLiveEntry(e.Priority.Sequence)).Select(e => e.Element).ToList();
            _queue.Clear();
            _stale = 0;
            foreach (var timer in live)
            {
                timer.Shift(by);
                _queue.Enqueue(timer, timer.Key);
            }
        }
    }

    /// <summary>Sets the wall-clock reading without firing timers, as when the device clock is changed.</summary>
    public void SetUtcNow(DateTimeOffset now)
    {
        lock (_gate) _now = now;
    }

    public int ActiveTimerCount
    {
        get { lock (_gate) return _active; }
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new VirtualTimer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    // Under the lock.
    private bool TryPeekLive(out VirtualTimer timer, out long dueTicks)
    {
        while (_queue.TryPeek(out timer!, out var key))
        {
            if (timer.IsLiveEntry(key.Sequence))
            {
                dueTicks = key.DueTicks;
                return true;
            }
            _queue.Dequeue();
            _stale--;
        }
        dueTicks = 0;
        return false;
    }

    // Under the lock.
    private void Schedule(VirtualTimer timer)
    {
        _queue.Enqueue(timer, timer.Key);
        _active++;
    }

    // Under the lock: the timer's entry stays in the heap until it surfaces or a sweep takes it.
    private void Unschedule()
    {
        _active--;
        _stale++;
        if (_stale <= SweepAbove || _stale <= _active) return;
        // Into a list kept for it: timers set again and again sweep often, and a sweep must make no garbage.
        _sweep.Clear();
        foreach (var entry in _queue.UnorderedItems)
            if (entry.Element.IsLiveEntry(entry.Priority.Sequence)) _sweep.Add(entry);
        _queue.Clear();
        foreach (var (timer, key) in _sweep) _queue.Enqueue(timer, key);
        _sweep.Clear();
        _stale = 0;
    }

    private void MoveTo(DateTimeOffset when)
    {
        var delta = when - _now;
        if (delta <= TimeSpan.Zero) return;
        _now = when;
        _timestampTicks += delta.Ticks;
    }

    private sealed class VirtualTimer : ITimer
    {
        private readonly VirtualTimeProvider _owner;
        private readonly TimerCallback _callback;
        private readonly object? _state;
        private TimeSpan _period;
        private bool _scheduled;

        public VirtualTimer(VirtualTimeProvider owner, TimerCallback callback, object? state)
        {
            _owner = owner;
            _callback = callback;
            _state = state;
        }

        public DateTimeOffset DueAt { get; private set; }
        private long Sequence { get; set; }

        public (long DueTicks, long Sequence) Key => (DueAt.UtcTicks, Sequence);

        /// <summary>Whether a heap entry made with this sequence still stands for the timer.</summary>
        public bool IsLiveEntry(long sequence) => _scheduled && sequence == Sequence;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (_owner._gate)
            {
                if (dueTime != Timeout.InfiniteTimeSpan && dueTime < TimeSpan.Zero) throw new ArgumentOutOfRangeException(nameof(dueTime));
                if (_scheduled)
                {
                    _scheduled = false;
                    _owner.Unschedule();
                }
                if (dueTime == Timeout.InfiniteTimeSpan) return true;
                _period = period;
                DueAt = _owner._now + dueTime;
                Sequence = ++_owner._sequence;
                _scheduled = true;
                _owner.Schedule(this);
                return true;
            }
        }

        // Called under the owner's lock once its entry left the heap, before the callback, so a callback may change
        // or dispose its timer.
        public void Reschedule()
        {
            _scheduled = false;
            _owner._active--;
            if (_period <= TimeSpan.Zero || _period == Timeout.InfiniteTimeSpan) return;
            DueAt += _period;
            Sequence = ++_owner._sequence;
            _scheduled = true;
            _owner.Schedule(this);
        }

        // Under the owner's lock, while the heap is rebuilt.
        public void Shift(TimeSpan by) => DueAt += by;

        public void Fire() => _callback(_state);

        public void Dispose()
        {
            lock (_owner._gate)
            {
                if (!_scheduled) return;
                _scheduled = false;
                _owner.Unschedule();
            }
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
