/*
 * Works out whether a package that sells a scheduled delivery is owned and on sale. The
 * constructor finds the package's delivery reward, looks its item up by sub-type and combines the
 * item's claimed count with the unlock and the connection, so IsAvailable follows a change in each
 * of them. Factory supplies the shared services, and its caller passes the package, its record and
 * its unlock.
 */
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Network;
using R3;

namespace Brasserio.Features.ScheduledDeliveries;

/// <summary>A delivery offer is on sale until its last delivery was claimed, while unlocked and online; after that never again.</summary>
public sealed class ScheduledDeliveryAvailabilityStrategy : AbstractDisposableFeature, IAvailabilityStrategy
{
    public ScheduledDeliveryAvailabilityStrategy(IIapPackage package, IIapPackagePersistence record, IFeatureUnlockProvider unlock,
        INetworkConnectionService network, IScheduledDeliveryCollectionProvider deliveries)
    {
        // A package without a delivery reward throws here, so a strategy exists only for a package
        // that sells one.
        var reward = package.RewardItems.FirstOrDefault(r => r.GameItemType == GameItemType.ScheduledDelivery)
            ?? throw new ArgumentException($"The package {package.Id} sells no scheduled delivery.", nameof(package));
        // Ownership is passed through and plays no part in IsAvailable: with 3 of 7 deliveries
        // claimed the offer counts as on sale, with 7 of 7 it does not.
        IsOwned = record.IsOwned;
        // Where the collection holds no such delivery (a chain stage), it is not on sale.
        IsAvailable = deliveries.TryGet((ScheduledDeliveryType)reward.SubType, out var delivery)
            ? delivery.CurrentDelivery.CombineLatest(unlock.IsUnlocked, network.IsConnected,
                    (claimed, unlocked, online) => claimed < delivery.TotalDeliveries && unlocked && online)
                .ToReadOnlyReactiveProperty().AddTo(Disposer)
            : new ReactiveProperty<bool>(false).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsOwned { get; }
    public ReadOnlyReactiveProperty<bool> IsAvailable { get; }

    public sealed class Factory(INetworkConnectionService network, IScheduledDeliveryCollectionProvider deliveries, IDisposer disposer)
        : IFactory<IIapPackage, IIapPackagePersistence, IFeatureUnlockProvider, ScheduledDeliveryAvailabilityStrategy>
    {
        public ScheduledDeliveryAvailabilityStrategy Create(IIapPackage package, IIapPackagePersistence record, IFeatureUnlockProvider unlock)
        {
            var strategy = new ScheduledDeliveryAvailabilityStrategy(package, record, unlock, network, deliveries);
            strategy.Inject(disposer);
            return strategy;
        }
    }
}
