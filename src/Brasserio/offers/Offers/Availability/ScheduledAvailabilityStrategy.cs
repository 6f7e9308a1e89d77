/*
 * Turns a weekly window, an unlock and the connection into IsAvailable, and the purchase history
 * and held contents into IsOwned. The two flags are worked out apart: an offer bought in its
 * window stays available and is told apart only by IsOwned. The countdown is the schedule's own
 * property, passed through. Instances come from the nested Factory, which adds the shared services
 * and hands over the disposer.
 */
using Brasserio.Features.Durations;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Statistics;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Network;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.Offers;

/// <summary>
/// A weekly offer: on sale inside its window while unlocked and online, bought once per window; one whose lasting
/// contents the player holds already counts as owned.
/// </summary>
public sealed class ScheduledAvailabilityStrategy : AbstractDisposableFeature, IScheduledAvailabilityStrategy
{
    private readonly IIapPackage _package;
    private readonly IScheduleProvider _schedule;
    private readonly IIapStatisticsProvider _statistics;
    private readonly ITimeService _time;

    public ScheduledAvailabilityStrategy(IIapPackage package, IFeatureUnlockProvider unlock, IScheduleProvider schedule, INetworkConnectionService network,
        IGameItemCollectionProvider items, IIapStatisticsProvider statistics, ITimeService time)
    {
        // These fields must be set before IsOwned is built, because its subscription can run
        // BoughtInWindow while the constructor is still at work.
        _package = package;
        _schedule = schedule;
        _statistics = statistics;
        _time = time;
        var held = LastingRewards.AllHeld(package.RewardItems, items);
        // The purchase count and the window values are triggers only: the lambda ignores them and
        // reads history and window afresh. CombineLatest waits for a first value from each source,
        // and the prepended unit makes sure the count has one. When the window moves on, old
        // purchases fall outside it and the offer can be bought again, unless its contents are
        // held.
        IsOwned = Observable.CombineLatest(held, statistics.TotalPurchaseCount.AsUnitObservable().Prepend(Unit.Default),
                schedule.IsActive.AsUnitObservable(), schedule.StartsAt.AsUnitObservable(), schedule.EndsAt.AsUnitObservable(),
                (allHeld, _, _, _, _) => BoughtInWindow() || allHeld)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
        IsAvailable = Observable.CombineLatest(unlock.IsUnlocked, schedule.IsActive, network.IsConnected, (u, a, c) => u && a && c)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsOwned { get; }
    public ReadOnlyReactiveProperty<bool> IsAvailable { get; }
    public ReadOnlyReactiveProperty<double> TimeRemainingSeconds => _schedule.EndsInSeconds;

    // The window is on the local clock, the purchases on UTC.
    private bool BoughtInWindow()
    {
        // Shifts the window to UTC. With 15:00 local and 13:00 UTC the offset is two hours, so a
        // window opening at 10:00 local is compared as 08:00 UTC.
        var offset = _time.ClientNow - _time.UtcNow;
        var start = _schedule.StartsAt.CurrentValue - offset;
        var end = _schedule.EndsAt.CurrentValue - offset;
        foreach (var purchase in _statistics.GetHistoryItems(_package.Id))
        {
            // Both ends are inclusive, so a purchase made exactly at the start or the end counts
            // for this window.
            if (purchase.PurchasedAtUtc >= start && purchase.PurchasedAtUtc <= end) return true;
        }
        return false;
    }

    public sealed class Factory(INetworkConnectionService network, IGameItemCollectionProvider items, IIapStatisticsProvider statistics, ITimeService time,
        IDisposer disposer)
    {
        public ScheduledAvailabilityStrategy Create(IIapPackage package, IFeatureUnlockProvider unlock, IScheduleProvider schedule)
        {
            var strategy = new ScheduledAvailabilityStrategy(package, unlock, schedule, network, items, statistics, time);
            strategy.Inject(disposer);
            return strategy;
        }
    }
}
