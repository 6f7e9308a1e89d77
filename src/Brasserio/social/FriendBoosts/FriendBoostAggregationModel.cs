/*
 * Wraps one saved timer and derives the income factor and the room left from it. Friend slots call
 * TryExtend, and only a true result lets them start their own cooldown, so the check and the
 * extension belong together here. Readers follow the timer's state directly.
 */
using Brasserio.Features.Boosts;
using Brasserio.Features.Durations;
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.FriendBoosts.Data;
using Brasserio.Features.FriendBoosts.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.FriendBoosts;

/// <summary>
/// The shared friend boost: a saved timer that each friend's boost extends by <see cref="SecondsPerFriend"/>, never past
/// <see cref="MaxDurationSeconds"/>; while it runs the income is raised by the table's factor.
/// </summary>
public sealed class FriendBoostAggregationModel : AbstractDisposableFeature, IFriendBoostAggregationModifier, IDebugFriendBoostAggregationModifier
{
    private readonly IFriendBoostsData _data;
    private readonly IDurationModifier _timer;

    public FriendBoostAggregationModel(IFriendBoostsData data, IFriendBoostCollectionPersistence persistence,
        IFactory<IDurationPersistence, IDurationModifier> durations)
    {
        _data = data;
        _timer = durations.Create(persistence.DurationPersistence);
        // Caps a window loaded from the savegame too, so a saved remainder above the table's
        // maximum does not survive.
        _timer.LimitRemainingTo(data.MaxDurationSeconds);
        // The factor falls back to 1, which leaves a multiplied income unchanged, when the timer
        // stops.
        Factor = _timer.IsActive.Select(data, static (active, d) => active ? d.Factor : 1d).ToReadOnlyReactiveProperty(1d).AddTo(Disposer);
        CanExtend = _timer.EndsInSeconds.Select(data, static (remaining, d) => remaining < d.MaxDurationSeconds).ToReadOnlyReactiveProperty(true).AddTo(Disposer);
    }

    public BoostFactorType BoostFactorType => BoostFactorType.Temporary;
    public ReadOnlyReactiveProperty<double> Factor { get; }
    public double PotentialFactor => _data.Factor;
    public double SecondsPerFriend => _data.SecondsPerFriend;
    public double MaxDurationSeconds => _data.MaxDurationSeconds;
    public ReadOnlyReactiveProperty<bool> CanExtend { get; }
    public ReadOnlyReactiveProperty<float> Progress => _timer.Progress;
    public ReadOnlyReactiveProperty<bool> IsActive => _timer.IsActive;
    public ReadOnlyReactiveProperty<double> EndsInSeconds => _timer.EndsInSeconds;
    public ReadOnlyReactiveProperty<DateTime> StartsAt => _timer.StartsAt;
    public ReadOnlyReactiveProperty<DateTime> EndsAt => _timer.EndsAt;

    public bool TryExtend()
    {
        if (!CanExtend.CurrentValue) return false;
        // Only the missing part is added near the cap: with a maximum of 3600, 3000 left and 900
        // per friend, the timer gains 600. The check above keeps this amount above zero for a
        // positive SecondsPerFriend.
        _timer.ExtendBySeconds(Math.Min(_data.MaxDurationSeconds - _timer.EndsInSeconds.CurrentValue, _data.SecondsPerFriend));
        return true;
    }

    public void Reset() => _timer.Skip();
}
