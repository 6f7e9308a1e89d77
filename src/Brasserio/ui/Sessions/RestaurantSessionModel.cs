using Brasserio.Features.RestaurantSwitch;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.Sessions.Persistence;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.Sessions;

/// <summary>
/// The session of the restaurant on screen: a start stamps when it began and measures the time since the last end.
/// The end is stamped at pause, full saves, restaurant switches and also at every timed save, so a process that
/// dies without a pause pays offline time from at most one save interval before it died.
/// The end never moves back: it is the latest moment already paid, so a clock put back earns nothing for the time it
/// went back, and set right again pays only what lies past that moment, never a span a second time.
/// </summary>
public sealed class RestaurantSessionModel : AbstractDisposableFeature, IRestaurantSessionModifier, IInitializable
{
    private readonly IRestaurantSessionPersistence _persistence;
    private readonly IDispatcher _dispatcher;
    private readonly ISavegameScheduler _scheduler;
    private readonly ITimeService _time;
    private readonly IRestaurantSwitchEventBus _switches;
    private readonly ReactiveProperty<long> _offlineSeconds;

    public RestaurantSessionModel(IRestaurantSessionPersistence persistence, IDispatcher dispatcher, ISavegameScheduler scheduler,
        ITimeService time, IRestaurantSwitchEventBus switches)
    {
        _persistence = persistence;
        _dispatcher = dispatcher;
        _scheduler = scheduler;
        _time = time;
        _switches = switches;
        _offlineSeconds = new ReactiveProperty<long>(0).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<DateTime> StartedAtUtc => _persistence.StartedAtUtc;
    public ReadOnlyReactiveProperty<DateTime> EndedAtUtc => _persistence.EndedAtUtc;
    public ReadOnlyReactiveProperty<long> OfflineSeconds => _offlineSeconds;

    public void Initialize()
    {
        OnSessionStarts();
        Observable.Merge(_dispatcher.OnApplicationPauseEnter(), _scheduler.OnBeforeSaving, _scheduler.OnBeforeTimedSave,
                _switches.OnEvent.Select(_ => Unit.Default))
            .Subscribe(_ => OnSessionEnds())
            .AddTo(Disposer);
        _dispatcher.OnApplicationPauseLeave().Subscribe(_ => OnSessionStarts()).AddTo(Disposer);
    }

    public void ResetOfflineSeconds()
    {
        _offlineSeconds.Value = 0;
        _persistence.StartedAtUtc.Value = _time.UtcNow;
        EndAt(_persistence, _time.UtcNow);
    }

    private void OnSessionStarts()
    {
        _persistence.StartedAtUtc.Value = _time.UtcNow;
        _offlineSeconds.Value = OfflineSecondsBetween(_persistence.EndedAtUtc.Value, _persistence.StartedAtUtc.Value);
    }

    private void OnSessionEnds() => EndAt(_persistence, _time.UtcNow);

    /// <summary>Stamps the end, unless the clock stands behind the end already stamped.</summary>
    public static void EndAt(IRestaurantSessionPersistence session, DateTime now)
    {
        if (now > session.EndedAtUtc.Value) session.EndedAtUtc.Value = now;
    }

    // A clock set back gives no offline time rather than a negative span.
    public static long OfflineSecondsBetween(DateTime ended, DateTime started) =>
        started <= ended ? 0 : (long)Math.Round(Math.Max(0, (started - ended).Ticks / (double)TimeSpan.TicksPerSecond), MidpointRounding.ToEven);
}
