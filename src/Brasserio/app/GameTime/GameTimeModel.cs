using Brasserio.Features.GameItems;
using Brasserio.Features.GameTime.Data;
using Brasserio.Features.GameTime.Persistence;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.GameTime;

/// <summary>
/// The current restaurant's in-game clock. It advances one game minute per tick; while it is switched off or
/// the application is paused the ticks are ignored, but skipping still works.
/// </summary>
public sealed class GameTimeModel : AbstractDisposableFeature, IGameTimeProvider, IGameTimeModifier, ITogglableFeature, IInitializable
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private readonly IGameTimePersistence _persistence;
    private readonly IGameTimeData _data;
    private readonly IDispatcher _dispatcher;
    private readonly TimeProvider _clock;
    private readonly TimeSpan _timeIncrementPerTick;
    private readonly double _tickIntervalSeconds;
    private readonly ReactiveProperty<int> _hours = new(0);
    private readonly ReactiveProperty<int> _totalMinutes = new(0);
    private readonly ReactiveProperty<GameTimePhase> _phase = new(GameTimePhase.Dawn, EnumEquality<GameTimePhase>.Instance);
    private bool _isEnabled = true;
    private bool _isApplicationPaused;

    public GameTimeModel(IGameTimePersistence persistence, IGameTimeData data, IDispatcher dispatcher, TimeProvider clock)
    {
        _persistence = persistence;
        _data = data;
        _dispatcher = dispatcher;
        _clock = clock;
        _hours.AddTo(Disposer);
        _totalMinutes.AddTo(Disposer);
        _phase.AddTo(Disposer);
        _timeIncrementPerTick = data.GetIncrementPerTick();
        _tickIntervalSeconds = data.GetTickIntervalSeconds();
        // Every build of the game scope moves the restaurant's clock one minute on and fills the read-outs.
        UpdateGameTime();
        UpdateTimePhase();
    }

    public ReadOnlyReactiveProperty<TimeSpan> GameTime => _persistence.GameTime;
    public ReadOnlyReactiveProperty<int> Hours => _hours;
    public ReadOnlyReactiveProperty<int> TotalMinutes => _totalMinutes;
    public ReadOnlyReactiveProperty<uint> CumulativeDays => _persistence.TotalDays;
    public ReadOnlyReactiveProperty<GameTimePhase> Phase => _phase;

    public void Initialize()
    {
        _dispatcher.OnApplicationPause().Subscribe(paused => _isApplicationPaused = paused).AddTo(Disposer);
        Observable.Interval(GameTimeSpans.FromSeconds(_tickIntervalSeconds), _clock)
            .Where(_ => _isEnabled && !_isApplicationPaused)
            .Subscribe(_ =>
            {
                UpdateGameTime();
                UpdateTimePhase();
            })
            .AddTo(Disposer);
    }

    public void SetIsEnabled(bool value) => _isEnabled = value;

    public void SkipToTime(TimeSpan time)
    {
        if (time < TimeSpan.Zero) throw new ArgumentOutOfRangeException(nameof(time), time, "A game time cannot be negative");
        SetTime(time);
        UpdateTimePhase();
    }

    public void SkipToPhase(GameTimePhase phase)
    {
        SetTime(_data.GetPhaseStart(phase));
        UpdateTimePhase();
    }

    public TimeSpan RealTimeToGameTime(double seconds) =>
        GameTimeSpans.FromSeconds(seconds / _tickIntervalSeconds * _timeIncrementPerTick.TotalSeconds);

    public TimeSpan GameTimeToRealTime(int minutes) =>
        GameTimeSpans.FromSeconds(_tickIntervalSeconds * (minutes * 60 / _timeIncrementPerTick.TotalSeconds));

    private void UpdateGameTime() => SetTime(GameTime.CurrentValue + _timeIncrementPerTick);

    private void UpdateTimePhase() => _phase.Value = _data.GetPhase(GameTime.CurrentValue);

    private void SetTime(TimeSpan time)
    {
        // Only a damaged record holds a time before midnight; it restarts the day instead of failing every start.
        if (time < TimeSpan.Zero) time = TimeSpan.Zero;
        if (time >= Day)
        {
            // The excess over the day is dropped: a day ends at midnight, whatever the jump.
            _persistence.TotalDays.Value++;
            time = TimeSpan.Zero;
        }
        _persistence.GameTime.Value = time;
        _hours.Value = time.Hours;
        _totalMinutes.Value = (int)Math.Round(time.TotalMinutes, MidpointRounding.ToEven);
    }
}
