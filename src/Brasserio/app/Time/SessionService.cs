/*
 * Keeps the savegame's SessionSavegame record up to date with sessions and play time. Initialize
 * subscribes to pause, quit and scene start; SetSavegame supplies the record and decides whether
 * the next scene start checks for a session. That check, also made on each return from pause,
 * restarts the play-time counter and compares the time since the stamped session end with the
 * configured minimum. Pause, quit and Dispose write the stamp that the next check reads.
 */
using Brasserio.Services.SceneManagement;
using Brasserio.Features.SavegameSystem;
using R3;

namespace Brasserio.Services.Time;

/// <summary>
/// Counts play sessions and play time into the savegame's session record. A session starts at the game-scene
/// start after a new savegame was handed in, or on returning after long enough away.
/// </summary>
public sealed class SessionService : ISessionService, ISavegameDependentService, IDebugSessionService, IDebugSavegameResetListener,
    Brasserio.Packages.Injection.IInitializable, IDisposable
{
    private readonly ISessionConfig _config;
    private readonly TimeProvider _clock;
    private readonly Observable<bool> _applicationPause;
    private readonly Observable<Unit> _applicationQuit;
    private readonly Observable<Unit> _gameSceneStart;
    private readonly CompositeDisposable _disposer = new();
    private readonly ReplaySubject<Unit> _onSessionStart = new(1);
    private readonly ReactiveProperty<int> _appPausesSinceStart = new(0);
    private readonly ReactiveProperty<int> _currentSessionCount = new(0);
    private readonly SerialDisposable _playTimeCounter = new();
    private Savegame? _savegame;
    private bool _sessionStartPending;

    public SessionService(ISessionConfig config, TimeProvider clock, Observable<bool> applicationPause,
        Observable<Unit> applicationQuit, Observable<Unit> gameSceneStart)
    {
        _config = config;
        _clock = clock;
        _applicationPause = applicationPause;
        _applicationQuit = applicationQuit;
        _gameSceneStart = gameSceneStart;
        _disposer.Add(_onSessionStart);
        _disposer.Add(_appPausesSinceStart);
        _disposer.Add(_currentSessionCount);
        _disposer.Add(_playTimeCounter);
    }

    public Observable<Unit> OnSessionStart => _onSessionStart;
    public ReadOnlyReactiveProperty<int> AppPausesSinceStart => _appPausesSinceStart;
    public ReadOnlyReactiveProperty<int> CurrentSessionCount => _currentSessionCount;

    private SessionSavegame? Record => _savegame?.Data.SessionSavegame;

    public void Initialize()
    {
        _disposer.Add(_applicationPause.Where(_ => _savegame is not null).Subscribe(HandleApplicationPauseState));
        _disposer.Add(_applicationQuit.Where(_ => _savegame is not null).Subscribe(_ => StampSessionEnd()));
        // The one place that copies the count into the record. Subscribing emits the current value
        // at once, so the filter is needed while no savegame is set.
        _disposer.Add(_currentSessionCount.Where(_ => _savegame is not null).Subscribe(count => Record!.SessionCount = count));
        _disposer.Add(_gameSceneStart.Subscribe(_ => OnGameSceneStartEvent()));
    }

    public void SetSavegame(Savegame savegame)
    {
        // A restaurant switch hands in the same savegame again; only another savegame starts a session.
        _sessionStartPending = _savegame is null || _savegame.Id != savegame.Id;
        // Replaced only after the comparison above, and before the count is set below, so that the
        // subscription in Initialize writes to the new record and not the old one.
        _savegame = savegame;
        _currentSessionCount.Value = savegame.Data.SessionSavegame.SessionCount;
    }

    public void SetSessionCount(int count) => _currentSessionCount.Value = count;

    /// <summary>
    /// Forgetting the savegame makes the next SetSavegame count as a new one, even with the same
    /// Id.
    /// </summary>
    public void OnDebugSavegameLoaded()
    {
        _playTimeCounter.Disposable = null;
        _savegame = null;
        _appPausesSinceStart.Value = 0;
    }

    public void Dispose()
    {
        // Needs _savegame only, and does nothing when there is none.
        StampSessionEnd();
        _disposer.Dispose();
    }

    private void OnGameSceneStartEvent()
    {
        if (!_sessionStartPending) return;
        _sessionStartPending = false;
        CheckSessionStart();
    }

    private void HandleApplicationPauseState(bool isPaused)
    {
        if (isPaused)
        {
            StampSessionEnd();
            return;
        }
        _appPausesSinceStart.Value++;
        CheckSessionStart();
    }

    private void CheckSessionStart()
    {
        var record = Record;
        if (record is null) return;
        // A clock put back behind the stamp counts as no absence. In a fresh record the stamp is
        // 0, so the absence is huge and the first session starts.
        var inactiveTicks = Math.Max(0, UtcTicks - record.SessionEndTimestampTicks);
        RestartPlayTimeCounter();
        // Division drops the fraction: with a minimum of 300, 299.9 seconds away gives 299 and
        // continues the session, 300 starts a new one.
        if (inactiveTicks / TimeSpan.TicksPerSecond >= _config.MinInactiveTimeForNewSessionStartSeconds)
            StartNewSession(record);
    }

    private void RestartPlayTimeCounter()
    {
        // Disposes the running interval, so the time since its last step is not counted. With a
        // period of 10, each full step adds 100,000,000 ticks.
        _playTimeCounter.Disposable = null;
        var period = _config.SessionTimerRefreshIntervalSeconds;
        // The counter adds the configured period, not the measured time.
        _playTimeCounter.Disposable = Observable.Interval(TimeSpan.FromSeconds(period), _clock).Subscribe(_ =>
        {
            if (Record is not { } record) return;
            record.OverallPlayTimeTicks += period * TimeSpan.TicksPerSecond;
            record.SessionTimeCountedTicks += period * TimeSpan.TicksPerSecond;
        });
    }

    private void StartNewSession(SessionSavegame record)
    {
        var previousEndTicks = record.SessionEndTimestampTicks;
        // Reaches the record through the subscription made in Initialize.
        _currentSessionCount.Value++;
        record.SessionStartTimestampTicks = UtcTicks;
        // Has to be saved before the counter is cleared on the next line.
        record.LastSessionTimeTicks = record.SessionTimeCountedTicks;
        record.SessionTimeCountedTicks = 0;
        // Subscribers run inside this call and already find the new count, start time and cleared
        // counter.
        _onSessionStart.OnNext(Unit.Default);
        // A new UTC day since the last visit ended (or the very first visit) counts as a day played.
        if (previousEndTicks <= 0 || new DateTime(record.SessionStartTimestampTicks).Date != new DateTime(previousEndTicks).Date)
            record.UniqueDaysPlayed++;
    }

    private void StampSessionEnd()
    {
        if (Record is { } record) record.SessionEndTimestampTicks = UtcTicks;
    }

    private long UtcTicks => _clock.GetUtcNow().UtcTicks;
}
