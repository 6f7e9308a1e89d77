/*
 * Supplies idle time, renovations and an event restaurant whose values a test sets directly. The
 * renovation and event fakes turn the spans given to Set into absolute times on an injected clock,
 * so a test then moves that clock instead of calling Set again. What is computed from the clock
 * changes at once on the next read, while the reactive properties change only when Set or Tick
 * writes them.
 */
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventStates;
using Brasserio.Features.IdleTime;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using R3;

namespace Brasserio.Tests.Platform.PushNotifications;

/// <summary>The played restaurant's idle time, with only its cap to set.</summary>
public sealed class FakeIdleTimes : IIdleTimeCollectionProvider, IIdleTimeModifier
{
    public ReactiveProperty<double> MaxIdleSeconds { get; } = new(7200);

    /// <summary>
    /// The id is ignored: the indexer and Current both return this object, so all restaurants share
    /// the one cap, 7200 seconds until a test changes it.
    /// </summary>
    public IIdleTimeModifier this[RestaurantId id] => this;
    public IIdleTimeModifier Current => this;
    public ReadOnlyReactiveProperty<double> CurrentMaxIdleSeconds => MaxIdleSeconds;
    public ReadOnlyReactiveProperty<long> OfflineSeconds { get; } = new ReactiveProperty<long>(0);
    public ReadOnlyReactiveProperty<bool> IsMaxOfflineSeconds { get; } = new ReactiveProperty<bool>(false);
    public double TotalMaxIdleSeconds => MaxIdleSeconds.Value;
    public Observable<long> TriggerIdleCashPanel => Observable.Empty<long>();
    public ReadOnlyReactiveProperty<bool> HasAllExtensions { get; } = new ReactiveProperty<bool>(false);
    public void ResetIdleSeconds() { }
    public void SetIsEnabled(bool value) { }
}

/// <summary>Renovations that end at the given times on the clock; <see cref="Set"/> starts and ends them.</summary>
public sealed class FakeRenovatingRestaurants(TimeProvider clock) : IRestaurantTierUpgradeCollectionProvider
{
    private readonly ReactiveProperty<bool> _any = new(false);
    private DateTimeOffset[] _ends = [];

    public void Set(params TimeSpan[] remaining)
    {
        // The ends are stored before the flag changes, so a subscriber woken by the flag already
        // gets the new times from TryGetShortestRemainingTimeSeconds. Replacing one non-empty set
        // with another leaves the flag at true and wakes nobody.
        _ends = remaining.Select(r => clock.GetUtcNow() + r).ToArray();
        _any.Value = remaining.Length > 0;
    }

    public IRestaurantTierUpgradeModel this[RestaurantId id] => throw new NotSupportedException();
    public IRestaurantTierUpgradeModel Current => throw new NotSupportedException();
    public ReadOnlyReactiveProperty<bool> IsAnyRestaurantRenovating => _any;
    public ReadOnlyReactiveProperty<bool> HasAnyUpgradeComplete { get; } = new ReactiveProperty<bool>(false);
    public ReadOnlyReactiveProperty<bool> HasAnyUpgradeAvailable { get; } = new ReactiveProperty<bool>(false);

    public bool TryGetShortestRemainingTimeSeconds(out double seconds)
    {
        // With ends 60 and 90 seconds away and the clock moved on by 20, this gives 40. An end
        // that has passed stays in the list and gives a negative number until Set replaces it.
        seconds = _ends.Length == 0 ? 0 : _ends.Min(e => (e - clock.GetUtcNow()).TotalSeconds);
        return _ends.Length > 0;
    }
}

/// <summary>
/// The live event restaurant with its dates on the game's UTC clock; <see cref="Tick"/> publishes its state as the
/// game's tick would.
/// </summary>
public sealed class FakeEventRestaurants(Func<DateTime> utcNow) : IEventRestaurantCollectionProvider, IEventRestaurantMetaProvider
{
    private readonly ReactiveProperty<EventState> _state = new(EventState.PreAnnounced);

    public void Set(TimeSpan announcedIn, TimeSpan startsIn, TimeSpan endsIn)
    {
        // One reading of the clock serves all three dates, which keeps the distances between them
        // exactly as given.
        var now = Now;
        (AnnounceAtUtc, StartAtUtc, EndAtUtc) = (now + announcedIn, now + startsIn, now + endsIn);
        Tick();
    }

    /// <summary>
    /// Each boundary belongs to the later phase. After Set(-1h, 2h, 5h) the state is Announced; two
    /// hours on, StartAtUtc equals the clock and Tick publishes Running; five hours on it publishes
    /// Completed.
    /// </summary>
    public void Tick() => _state.Value = IsRunning ? EventState.Running : IsAnnounced ? EventState.Announced
        : IsCompleted ? EventState.Completed : EventState.PreAnnounced;

    private DateTime Now => utcNow();

    public IEventRestaurantMetaProvider MetaProvider => this;
    public IEventRestaurantMetaModifier MetaModifier => throw new NotSupportedException();
    public ReadOnlyReactiveProperty<IRestaurantModifier> Current => throw new NotSupportedException();
    public int Id => 7;
    public EventRestaurantTheme Theme => default;
    public EventRestaurantRewardVariant RewardVariant => default;
    /// <summary>
    /// Before Set the three dates lie at the end of time, so no phase has begun and Tick would
    /// publish PreAnnounced.
    /// </summary>
    public DateTime AnnounceAtUtc { get; private set; } = DateTime.MaxValue;
    public DateTime StartAtUtc { get; private set; } = DateTime.MaxValue;
    public DateTime EndAtUtc { get; private set; } = DateTime.MaxValue;
    public bool IsAnnounced => AnnounceAtUtc <= Now && Now < StartAtUtc;
    public bool IsRunning => StartAtUtc <= Now && Now < EndAtUtc;
    public bool IsActive => IsAnnounced || IsRunning;
    public bool IsCompleted => EndAtUtc <= Now;
    /// <summary>
    /// Read from the published state, not the clock: once the announcement time passes, IsAnnounced
    /// is true at once, but this waits for the next Tick.
    /// </summary>
    public bool IsVisibleToPlayer => _state.Value != EventState.PreAnnounced;
    public ReadOnlyReactiveProperty<EventState> State => _state;
    public ReadOnlyReactiveProperty<double> StartsInSeconds { get; } = new ReactiveProperty<double>(0);
    public ReadOnlyReactiveProperty<double> EndsInSeconds { get; } = new ReactiveProperty<double>(0);
}
