using R3;

namespace Brasserio.Packages.Countdown;

/// <summary>
/// Counts down to an end time by asking the clock how much is left on every refresh instead of counting
/// ticks, so dropped frames and application pauses cannot make it drift. Every consumer gets its own timer.
/// </summary>
public sealed class SyncedCountdownTimer : ISyncedCountdownTimer, IDisposable
{
    public static readonly TimeSpan DefaultRefreshInterval = TimeSpan.FromMilliseconds(330);

    private readonly TimeProvider _scheduler;
    private readonly Observable<Unit> _applicationResumed;
    private readonly Subject<Unit> _starter = new();
    private readonly CompositeDisposable _disposer = new();
    private TimeSpan _refreshInterval = DefaultRefreshInterval;

    /// <param name="scheduler">The clock that drives the refreshes and says what time it is.</param>
    /// <param name="applicationResumed">Emits when the application comes back from a pause; each emission refreshes at once.</param>
    public SyncedCountdownTimer(TimeProvider scheduler, Observable<Unit> applicationResumed)
    {
        _scheduler = scheduler;
        _applicationResumed = applicationResumed;

        IsExpired = _starter
            .Select(_ => ExpiryOf(Countdown(StartTimestamp, EndTimestamp)))
            .Switch()
            .Do(expired =>
            {
                if (!expired) return;
                StartTimestamp = DateTime.MinValue;
                EndTimestamp = DateTime.MinValue;
            })
            .ToReadOnlyReactiveProperty(false)
            .AddTo(_disposer);

        // The last refresh before the end can still round up to a second; expiry brings it to 0.
        SecondsLeft = _starter
            .Select(_ => Countdown(StartTimestamp, EndTimestamp))
            .Switch()
            .Select(ToWholeSeconds)
            .Merge(IsExpired.Where(expired => expired).Select(_ => 0L))
            .ToReadOnlyReactiveProperty(0L)
            .AddTo(_disposer);

        _starter.AddTo(_disposer);
    }

    public DateTime StartTimestamp { get; private set; } = DateTime.MinValue;

    public DateTime EndTimestamp { get; private set; } = DateTime.MinValue;

    public TimeSpan RefreshInterval
    {
        get => _refreshInterval;
        set
        {
            if (value <= TimeSpan.Zero) throw new ArgumentOutOfRangeException(nameof(value), value, "A countdown needs a positive refresh interval.");
            _refreshInterval = value;
        }
    }

    public ReadOnlyReactiveProperty<long> SecondsLeft { get; }

    public ReadOnlyReactiveProperty<bool> IsExpired { get; }

    public void StartFromNow(DateTime endTimestamp) => Start(Now, endTimestamp);

    public void StartFromNow(long endInSecondsFromNow)
    {
        var now = Now;
        Start(now, now + TimeSpan.FromSeconds(endInSecondsFromNow));
    }

    public void Start(DateTime startTimestamp, DateTime endTimestamp)
    {
        startTimestamp = AsUtc(startTimestamp);
        endTimestamp = AsUtc(endTimestamp);
        if (startTimestamp > endTimestamp) return;
        StartTimestamp = startTimestamp;
        EndTimestamp = endTimestamp;
        _starter.OnNext(Unit.Default);
    }

    public void Dispose() => _disposer.Dispose();

    private DateTime Now => _scheduler.GetUtcNow().UtcDateTime;

    /// <summary>
    /// The full duration at once, then the time left on every refresh and on every return from a pause.
    /// It completes at the first refresh that finds the end reached.
    /// </summary>
    private Observable<TimeSpan> Countdown(DateTime start, DateTime end)
    {
        var refreshes = Observable.Interval(_refreshInterval, _scheduler)
            .Prepend(Unit.Default)
            .Merge(_applicationResumed)
            .Select(_ => end - Now)
            .TakeWhile(left => left > TimeSpan.Zero);
        return Observable.Return(end - start).Concat(refreshes);
    }

    private static Observable<bool> ExpiryOf(Observable<TimeSpan> countdown) =>
        Observable.Return(false)
            .Concat(countdown.IgnoreElements().Select(_ => false))
            .Concat(Observable.Return(true));

    private static long ToWholeSeconds(TimeSpan left) =>
        left <= TimeSpan.Zero ? 0 : (left.Ticks + TimeSpan.TicksPerSecond - 1) / TimeSpan.TicksPerSecond;

    // A local time compared with UTC ones would be off by the device's offset.
    private static DateTime AsUtc(DateTime timestamp) =>
        timestamp.Kind == DateTimeKind.Local ? timestamp.ToUniversalTime() : DateTime.SpecifyKind(timestamp, DateTimeKind.Utc);
}
