using R3;

namespace Brasserio.Packages.Countdown;

/// <summary>
/// A restartable one-shot delay: each start replaces the running delay, and one completion is published
/// when a delay runs out. Used to gather a burst of changes into one request.
/// </summary>
public sealed class TimeBuffer : IDisposable
{
    private readonly TimeSpan _timeout;
    private readonly TimeProvider _timeProvider;
    private readonly SerialDisposable _disposable = new();
    private readonly Subject<Unit> _onBufferCompleted = new();

    /// <param name="timeProvider">A real-time clock: the delay must not stretch or shrink with the game's time scale.</param>
    public TimeBuffer(TimeSpan timeout, TimeProvider timeProvider)
    {
        if (timeout < TimeSpan.Zero) throw new ArgumentOutOfRangeException(nameof(timeout), timeout, "A delay cannot be negative.");
        _timeout = timeout;
        _timeProvider = timeProvider;
    }

    public TimeBuffer(double timeoutSeconds, TimeProvider timeProvider)
        : this(TimeSpan.FromSeconds(timeoutSeconds), timeProvider)
    {
    }

    public Observable<Unit> OnBufferCompleted => _onBufferCompleted;

    public void Start()
    {
        _disposable.Disposable = Observable.Timer(_timeout, _timeProvider).Subscribe(_ =>
        {
            _disposable.Disposable = null;
            _onBufferCompleted.OnNext(Unit.Default);
        });
    }

    public void Cancel() => _disposable.Disposable = null;

    public void Dispose()
    {
        _disposable.Dispose();
        _onBufferCompleted.Dispose();
    }
}
