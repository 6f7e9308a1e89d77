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
/// A clock put back never lends a window time: a window is moved back with the clock by as much as it was put back since
/// the window last read it (in this scope or an earlier one of the run, or for one read from a save, since the save), so
/// one that had ended stays ended; one that still starts ahead of now (further than it may) was stamped by a later clock
/// and is moved back to start now.
/// </summary>
public sealed class DurationModel : AbstractDisposableFeature, IDurationModifier
{
    private static readonly TimeSpan TimerInterval = TimeSpan.FromSeconds(1);

    private readonly ITimeService _timeService;
    private readonly TimeProvider _clock;
    private readonly ClockBehindSave _clockBack;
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
    private double _startLeadSeconds;
    // How much of the time the clock was put back the window is already moved back for, now and as it was read.
    private TimeSpan _movedFor;
    private TimeSpan _readMovedFor;
    private bool _hasRead;
    private (DateTime Start, DateTime End)? _readWindow;

    public DurationModel(IDurationPersistence persistence, ITimeService timeService, TimeProvider clock, FrameDispatcher dispatcher,
        ClockBehindSave? behindSave = null)
    {
        _timeService = timeService;
        _clock = clock;
        _clockBack = behindSave ?? ClockBehindSave.Unsaved(timeService, clock);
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

        // A window that is not counting down (one that ended) reads the clock again when it is put back, so it stays ended.
        _clockBack.OnPutBack.Subscribe(this, static (_, model) => model.UpdateTimeRemainingSeconds()).AddTo(Disposer);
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
        // The clock is read first, so a window held while the clock went back is not taken for the new one.
        ReadBeforeChange();
        SetTimeRange(startAtUtc, startAtUtc.AddSeconds(seconds));
        TryStartTimer();
    }

    public void StartNowUtc(double seconds) => StartAtUtc(_timeService.UtcNow, seconds);

    public void Skip()
    {
        ReadBeforeChange();
        SetTimeRange(_startsAt.Value, _timeService.UtcNow);
        UpdateTimeRemainingSeconds();
    }

    public void Reset()
    {
        ReadBeforeChange();
        SetTimeRange(DateTime.MinValue, DateTime.MinValue);
        UpdateTimeRemainingSeconds();
    }

    public void ExtendBySeconds(double seconds)
    {
        var extension = Math.Max(0, seconds);
        ReadBeforeChange();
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

    public void AllowStartAheadBy(double seconds) => RejudgeReadWindow(Math.Max(0, seconds));

    public void KeepToTheCalendar() => RejudgeReadWindow(double.PositiveInfinity);

    // The window as read from the save is judged again with the new allowance, so a start moved back at the read comes back.
    private void RejudgeReadWindow(double startLeadSeconds)
    {
        _startLeadSeconds = startLeadSeconds;
        if (_readWindow is not { } read) return;
        SetTimeRange(read.Start, read.End);
        _movedFor = _readMovedFor;
        _hasRead = false;
        TryStartTimer();
    }

    // Brings the window to the clock before an operation changes it; the window read from the save is then gone.
    private void ReadBeforeChange()
    {
        UpdateTimeRemainingSeconds();
        _readWindow = null;
    }

    private void OnPersistenceChanged()
    {
        _persistenceSubscriptions.Disposable = null;
        SetTimeRange(_persistence.StartsAt.Value, _persistence.EndsAt.Value);
        _readWindow = (_startsAt.Value, _endsAt.Value);
        _movedFor = _clockBack.MovedFor(_persistence);
        _readMovedFor = _movedFor;
        _hasRead = false;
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
        KeepToTheClock(now);
        if (_remainingLimit is { } limit && (_endsAt.Value - now).TotalSeconds > limit) SetTimeRange(now, now.AddSeconds(limit));
        _startsInSeconds.Value = Math.Max(0, (_startsAt.Value - now).TotalSeconds);
        _remainingSeconds.Value = Math.Max(0, (_endsAt.Value - now).TotalSeconds);
        var duration = _durationSeconds.Value;
        _progress.Value = Math.Abs(duration) > float.Epsilon ? (float)((duration - _remainingSeconds.Value) / duration) : 0f;
        if (!IsActive.CurrentValue) _timer.Disposable = null;
    }

    private void KeepToTheClock(DateTime now)
    {
        var putBack = _clockBack.Read(now);
        var first = !_hasRead;
        _hasRead = true;
        if (!double.IsPositiveInfinity(_startLeadSeconds) && !IsResetWindow())
        {
            // Only a window that would now read time left moves: one long over stays over.
            var back = putBack - _movedFor;
            if (back > TimeSpan.Zero && _endsAt.Value > now) MoveBack(back);
            var ahead = (_startsAt.Value - now).TotalSeconds - _startLeadSeconds;
            if (first && ahead > 0) MoveBack(TimeSpan.FromSeconds(ahead));
        }
        _movedFor = putBack;
        _clockBack.Moved(_persistence, putBack);
    }

    private void MoveBack(TimeSpan by) => SetTimeRange(Earlier(_startsAt.Value, by), Earlier(_endsAt.Value, by));

    // Never below the first instant after the minimum, which would read as a reset window.
    private static DateTime Earlier(DateTime at, TimeSpan by) =>
        at.Ticks > by.Ticks ? at - by : DateTime.SpecifyKind(DateTime.MinValue.AddTicks(1), at.Kind);

    private bool IsResetWindow() => _startsAt.Value == DateTime.MinValue && _endsAt.Value == DateTime.MinValue;

    private bool IsCompletedWindow() => !IsActive.CurrentValue && _durationSeconds.Value > 0 && !IsResetWindow();
}
