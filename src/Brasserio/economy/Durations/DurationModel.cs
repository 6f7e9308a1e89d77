using Brasserio.Features.Durations.Persistence;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Reactive;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.Durations;

/// <summary>
/// A time window kept as start and end in UTC. The remaining seconds derive from the current time and are
/// refreshed by a one-second timer only while time remains; nothing counts down in the savegame.
/// </summary>
public sealed class DurationModel : AbstractDisposableFeature, IDurationModifier
{
    private static readonly TimeSpan TimerInterval = TimeSpan.FromSeconds(1);

    private readonly ITimeService _timeService;
    private readonly TimeProvider _clock;
    private readonly ReactiveProperty<double> _startsInSeconds = new(0);
    private readonly ReactiveProperty<double> _remainingSeconds = new(0);
    private readonly ReactiveProperty<double> _durationSeconds = new(0);
    private readonly ReactiveProperty<float> _progress = new(0);
    private readonly ReactiveProperty<DateTime> _startsAt = new(DateTime.MinValue);
    private readonly ReactiveProperty<DateTime> _endsAt = new(DateTime.MinValue);
    private readonly ReactiveProperty<bool> _isReset;
    private readonly ReactiveProperty<bool> _isCompleted;
    private readonly SerialDisposable _persistenceSubscriptions = new();
    private readonly SerialDisposable _timer = new();
    private IDurationPersistence _persistence;
    private double? _remainingLimit;

    public DurationModel(IDurationPersistence persistence, ITimeService timeService, TimeProvider clock, FrameDispatcher dispatcher)
    {
        _timeService = timeService;
        _clock = clock;
        foreach (var disposable in new IDisposable[]
                 {
                     _startsInSeconds, _remainingSeconds, _durationSeconds, _progress, _startsAt, _endsAt,
                     _persistenceSubscriptions, _timer,
                 })
            disposable.AddTo(Disposer);
        IsActive = _remainingSeconds.Select(s => s > 0).ToReadOnlyReactiveProperty(false).AddTo(Disposer);

        _persistence = persistence;
        OnPersistenceChanged();

        // Coalesced per frame: a start or reset that moves both ends is judged once, on the finished window.
        _isReset = new ReactiveProperty<bool>(IsResetWindow()).AddTo(Disposer);
        Observable.Merge(_startsAt.AsUnitObservable(), _endsAt.AsUnitObservable())
            .OncePerFrame(dispatcher.EndOfFrame)
            .Subscribe(_ => _isReset.Value = IsResetWindow())
            .AddTo(Disposer);
        _isCompleted = new ReactiveProperty<bool>(IsCompletedWindow()).AddTo(Disposer);
        Observable.Merge(IsActive.AsUnitObservable(), _isReset.AsUnitObservable(), _durationSeconds.AsUnitObservable())
            .OncePerFrame(dispatcher.EndOfFrame)
            .Subscribe(_ => _isCompleted.Value = IsCompletedWindow())
            .AddTo(Disposer);

        TryStartTimer();
    }

    public ReadOnlyReactiveProperty<bool> IsActive { get; }
    public ReadOnlyReactiveProperty<double> EndsInSeconds => _remainingSeconds;
    public ReadOnlyReactiveProperty<DateTime> StartsAt => _startsAt;
    public ReadOnlyReactiveProperty<DateTime> EndsAt => _endsAt;
    public ReadOnlyReactiveProperty<double> StartsInSeconds => _startsInSeconds;
    public ReadOnlyReactiveProperty<bool> IsCompleted => _isCompleted;
    public ReadOnlyReactiveProperty<bool> IsReset => _isReset;
    public ReadOnlyReactiveProperty<double> DurationSeconds => _durationSeconds;
    public ReadOnlyReactiveProperty<float> Progress => _progress;

    public void StartAtUtc(DateTime startAtUtc, double seconds)
    {
        SetTimeRange(startAtUtc, startAtUtc.AddSeconds(seconds));
        TryStartTimer();
    }

    public void StartNowUtc(double seconds) => StartAtUtc(_timeService.UtcNow, seconds);

    public void Skip()
    {
        SetTimeRange(_startsAt.Value, _timeService.UtcNow);
        UpdateTimeRemainingSeconds();
    }

    public void Reset()
    {
        SetTimeRange(DateTime.MinValue, DateTime.MinValue);
        UpdateTimeRemainingSeconds();
    }

    public void ExtendBySeconds(double seconds)
    {
        var extension = Math.Max(0, seconds);
        if (!IsActive.CurrentValue)
        {
            StartNowUtc(extension);
            return;
        }
        SetTimeRange(_startsAt.Value, _endsAt.Value.AddSeconds(extension));
        UpdateTimeRemainingSeconds();
    }

    /// <summary>Loads the other window and counts it down if it is running.</summary>
    public void SetPersistence(IDurationPersistence persistence)
    {
        _persistence = persistence;
        OnPersistenceChanged();
        // Without a timer a running window loaded here would stay active forever and never complete.
        TryStartTimer();
    }

    public void LimitRemainingTo(double seconds)
    {
        _remainingLimit = Math.Max(0, seconds);
        UpdateTimeRemainingSeconds();
    }

    private void OnPersistenceChanged()
    {
        _persistenceSubscriptions.Disposable = null;
        SetTimeRange(_persistence.StartsAt.Value, _persistence.EndsAt.Value);
        var persistence = _persistence;
        _persistenceSubscriptions.Disposable = new CompositeDisposable(
            _startsAt.Subscribe(v => persistence.StartsAt.Value = v),
            _endsAt.Subscribe(v => persistence.EndsAt.Value = v));
        UpdateTimeRemainingSeconds();
    }

    private void SetTimeRange(DateTime start, DateTime end)
    {
        _startsAt.Value = start;
        _endsAt.Value = end;
        _durationSeconds.Value = Math.Max(0, (end - start).TotalSeconds);
    }

    private void TryStartTimer()
    {
        UpdateTimeRemainingSeconds();
        if (_remainingSeconds.Value <= 0) return;
        _timer.Disposable = Observable.Interval(TimerInterval, _clock).Subscribe(_ => UpdateTimeRemainingSeconds());
    }

    private void UpdateTimeRemainingSeconds()
    {
        var now = _timeService.UtcNow;
        if (_remainingLimit is { } limit && (_endsAt.Value - now).TotalSeconds > limit) SetTimeRange(now, now.AddSeconds(limit));
        _startsInSeconds.Value = Math.Max(0, (_startsAt.Value - now).TotalSeconds);
        _remainingSeconds.Value = Math.Max(0, (_endsAt.Value - now).TotalSeconds);
        var duration = _durationSeconds.Value;
        _progress.Value = Math.Abs(duration) > float.Epsilon ? (float)((duration - _remainingSeconds.Value) / duration) : 0f;
        if (!IsActive.CurrentValue) _timer.Disposable = null;
    }

    private bool IsResetWindow() => _startsAt.Value == DateTime.MinValue && _endsAt.Value == DateTime.MinValue;

    private bool IsCompletedWindow() => !IsActive.CurrentValue && _durationSeconds.Value > 0 && !IsResetWindow();
}
