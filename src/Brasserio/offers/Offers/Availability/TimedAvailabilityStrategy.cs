/*
 * Joins a timer, an unlock and the connection into one sale flag, and passes on the record's owned
 * flag and the timer's seconds. It only follows the timer and does not start it;
 * OfferAvailabilityFactory gives the same timer to a schedule for that.
 */
using Brasserio.Features.Durations;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Network;
using R3;

namespace Brasserio.Features.Offers;

/// <summary>A sweet deal or progression offer: on sale while its timer runs, unlocked and online; once bought, owned for good.</summary>
public sealed class TimedAvailabilityStrategy : AbstractDisposableFeature, IScheduledAvailabilityStrategy
{
    public TimedAvailabilityStrategy(IIapPackagePersistence record, IFeatureUnlockProvider unlock, ITimerProvider timer, INetworkConnectionService network)
    {
        // These are the record's and the timer's own properties, not copies, so changes show here
        // directly and they are not added to this object's Disposer.
        IsOwned = record.IsOwned;
        TimeRemainingSeconds = timer.EndsInSeconds;
        // All three must hold: a running, unlocked offer goes off sale while offline, and comes
        // back with the connection if its timer is still active.
        IsAvailable = Observable.CombineLatest(timer.IsActive, unlock.IsUnlocked, network.IsConnected, (a, u, c) => a && u && c)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsOwned { get; }
    public ReadOnlyReactiveProperty<bool> IsAvailable { get; }
    public ReadOnlyReactiveProperty<double> TimeRemainingSeconds { get; }

    public sealed class Factory(INetworkConnectionService network, IDisposer disposer)
    {
        public TimedAvailabilityStrategy Create(IIapPackagePersistence record, IFeatureUnlockProvider unlock, ITimerProvider timer)
        {
            var strategy = new TimedAvailabilityStrategy(record, unlock, timer, network);
            strategy.Inject(disposer);
            return strategy;
        }
    }
}
