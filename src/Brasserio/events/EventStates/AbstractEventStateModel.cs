using Brasserio.Features.FeatureUnlocks;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.EventStates;

/// <summary>
/// Turns an event's three instants into its state and two countdowns, once a second on the game's clock. The dates are
/// asked of the subclass at every tick, so a subclass that changes its event is followed by the next one; while the
/// event's feature is locked the state stays <see cref="EventState.PreAnnounced"/>.
/// </summary>
public abstract class AbstractEventStateModel : AbstractDisposableFeature, IEventStateProvider
{
    private static readonly TimeSpan TickPeriod = TimeSpan.FromSeconds(1);

    private readonly ITimeService _time;
    private readonly TimeProvider _clock;
    private readonly IFeatureUnlockProvider _unlock;
    private readonly ReactiveProperty<EventState> _state = new(EventState.Announced, EnumEquality<EventState>.Instance);
    private readonly ReactiveProperty<double> _startsInSeconds = new(0);
    private readonly ReactiveProperty<double> _endsInSeconds = new(0);

    /// <param name="clock">The clock of the one-second tick: the game's.</param>
    protected AbstractEventStateModel(ITimeService time, TimeProvider clock, IFeatureUnlockProvider unlock)
    {
        _time = time;
        _clock = clock;
        _unlock = unlock;
        _state.AddTo(Disposer);
        _startsInSeconds.AddTo(Disposer);
        _endsInSeconds.AddTo(Disposer);
    }

    public abstract DateTime StartAtUtc { get; }
    public abstract DateTime EndAtUtc { get; }
    public abstract DateTime AnnounceAtUtc { get; }

    public bool IsActive => IsAnnounced || IsRunning;
    public bool IsAnnounced => AnnounceAtUtc <= _time.UtcNow && _time.UtcNow < StartAtUtc;
    public bool IsRunning => StartAtUtc <= _time.UtcNow && _time.UtcNow < EndAtUtc;
    public bool IsCompleted => _time.UtcNow >= EndAtUtc;
    public bool IsVisibleToPlayer => _state.Value >= EventState.Announced;
    public ReadOnlyReactiveProperty<EventState> State => _state;
    public ReadOnlyReactiveProperty<double> StartsInSeconds => _startsInSeconds;
    public ReadOnlyReactiveProperty<double> EndsInSeconds => _endsInSeconds;

    /// <summary>Starts the ticks and ticks once at once; a subclass calls it last in its constructor, once its dates can be read.</summary>
    protected void SetupSubscription()
    {
        Observable.Interval(TickPeriod, _clock).Subscribe(this, static (_, model) => model.OnIntervalTick()).AddTo(Disposer);
        OnIntervalTick();
    }

    private void OnIntervalTick()
    {
        var now = _time.UtcNow;
        _state.Value = GetState(now);
        _startsInSeconds.Value = SecondsUntil(StartAtUtc, now);
        _endsInSeconds.Value = SecondsUntil(EndAtUtc, now);
    }

    private EventState GetState(DateTime now)
    {
        if (!_unlock.IsUnlocked.CurrentValue) return EventState.PreAnnounced;
        if (now >= EndAtUtc) return EventState.Completed;
        if (StartAtUtc <= now) return EventState.Running;
        if (AnnounceAtUtc <= now) return EventState.Announced;
        return EventState.PreAnnounced;
    }

    // Dates at the largest instant (the placeholder event) stay representable: the difference is only ever positive here.
    private static double SecondsUntil(DateTime instant, DateTime now) => instant <= now ? 0 : (instant - now).TotalSeconds;
}
