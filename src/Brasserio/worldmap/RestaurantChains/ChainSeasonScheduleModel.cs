/*
 * Turns a season's time window into a state that others can observe. A duration built from the
 * season supplies the active and completed flags and the countdowns, and each move of these runs
 * GetState, which weighs them with the unlock and the clock. The season collection watches State
 * to roll over to the next season, then hands the new one in through SetPersistence, so one
 * schedule object serves season after season.
 */
using Brasserio.Features.Durations;
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.RestaurantChains.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.RestaurantChains;

/// <summary>The current chain season's state, from its window as a duration: recomputed whenever the duration moves, every second while it runs.</summary>
public sealed class ChainSeasonScheduleModel : AbstractDisposableFeature, IChainSeasonScheduleModifier
{
    private readonly IChainSeasonUnlockProvider _unlock;
    private readonly ITimeService _time;
    private readonly IDurationModifier _duration;
    private readonly ReactiveProperty<ChainSeasonState> _state;
    /// <summary>
    /// Not readonly: SetPersistence swaps it at roll-over, and Id and the dates follow at once
    /// because they read through it.
    /// </summary>
    private IChainSeasonPersistence _persistence;

    public ChainSeasonScheduleModel(IChainSeasonPersistence persistence, IChainSeasonUnlockProvider unlock, ITimeService time,
        IFactory<IDurationPersistence, IDurationModifier> durations)
    {
        _unlock = unlock;
        _time = time;
        _persistence = persistence;
        _duration = durations.Create(persistence);
        // Seasons begin and end on the calendar: a clock put back sees the season as the calendar has it.
        _duration.KeepToTheCalendar();
        // Announced is only a starting value: the subscription below receives the current values
        // as it is made and replaces it with the computed state.
        _state = new ReactiveProperty<ChainSeasonState>(ChainSeasonState.Announced, EnumEquality<ChainSeasonState>.Instance).AddTo(Disposer);
        Observable.Merge(_duration.IsActive.AsUnitObservable(), _duration.IsCompleted.AsUnitObservable(), _duration.EndsInSeconds.AsUnitObservable())
            .Subscribe(this, static (_, model) => model._state.Value = model.GetState()).AddTo(Disposer);
    }

    public int Id => _persistence.Id;
    public DateTime StartAtUtc => _persistence.StartAtUtc;
    public DateTime EndAtUtc => _persistence.EndAtUtc;
    /// <summary>
    /// This asks the clock directly, while IsRunning and IsCompleted repeat the duration's flags,
    /// which can lag behind the dates.
    /// </summary>
    public bool IsAnnounced => _time.UtcNow < StartAtUtc;
    public bool IsRunning => _duration.IsActive.CurrentValue;
    public bool IsCompleted => _duration.IsCompleted.CurrentValue;
    public bool IsActive => IsAnnounced || IsRunning;
    /// <summary>
    /// Relies on the numeric order of the enum: PreAnnounced is -1, so it alone falls below
    /// Announced.
    /// </summary>
    public bool IsVisibleToPlayer => _state.Value >= ChainSeasonState.Announced;
    public ReadOnlyReactiveProperty<ChainSeasonState> State => _state;
    public ReadOnlyReactiveProperty<double> StartsInSeconds => _duration.StartsInSeconds;
    public ReadOnlyReactiveProperty<double> EndsInSeconds => _duration.EndsInSeconds;

    /// <summary>
    /// The field is set before the duration, because a move of the duration can run GetState, which
    /// reads StartAtUtc from the field. The last line recomputes the state even if the duration
    /// reports no change.
    /// </summary>
    public void SetPersistence(IChainSeasonPersistence persistence)
    {
        _persistence = persistence;
        _duration.SetPersistence(persistence);
        _state.Value = GetState();
    }

    /// <summary>
    /// The order of the checks decides: a locked feature hides the season whatever its dates, and
    /// completed comes before active. An unlock does not trigger this by itself; it is seen at the
    /// duration's next move or the next SetPersistence.
    /// </summary>
    private ChainSeasonState GetState()
    {
        if (!_unlock.IsUnlocked.CurrentValue) return ChainSeasonState.PreAnnounced;
        if (_duration.IsCompleted.CurrentValue) return ChainSeasonState.Completed;
        if (_duration.IsActive.CurrentValue) return ChainSeasonState.Running;
        // Reached when the duration is neither active nor completed. Before the start that means
        // Announced; once the start has passed, the season stays hidden until the duration's flags
        // catch up.
        return _time.UtcNow < StartAtUtc ? ChainSeasonState.Announced : ChainSeasonState.PreAnnounced;
    }

    public sealed class Factory(IChainSeasonUnlockProvider unlock, ITimeService time, IFactory<IDurationPersistence, IDurationModifier> durations, IDisposer disposer)
        : IFactory<IChainSeasonPersistence, IChainSeasonScheduleModifier>
    {
        public IChainSeasonScheduleModifier Create(IChainSeasonPersistence persistence)
        {
            var model = new ChainSeasonScheduleModel(persistence, unlock, time, durations);
            model.Inject(disposer);
            return model;
        }
    }
}
