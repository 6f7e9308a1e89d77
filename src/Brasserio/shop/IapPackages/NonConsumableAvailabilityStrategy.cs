/*
 * Derives two live flags for a package from other streams: the saved record and the player's
 * holdings give ownership, the unlock and the connection give availability. Both are wired once in
 * the constructor, and later changes reach them only through those sources. The nested factory
 * supplies the services shared by all strategies, while its caller brings what belongs to the one
 * package.
 */
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Network;
using R3;

namespace Brasserio.Features.IapPackages;

/// <summary>
/// A package bought once: owned when its record says so, or when the player already holds every lasting thing it
/// gives, from whatever source; on sale while unlocked and online.
/// </summary>
public sealed class NonConsumableAvailabilityStrategy : AbstractDisposableFeature, IAvailabilityStrategy
{
    public NonConsumableAvailabilityStrategy(IIapPackage package, IIapPackagePersistence record, IFeatureUnlockProvider unlock,
        INetworkConnectionService network, IGameItemCollectionProvider items)
    {
        var allHeld = LastingRewards.AllHeld(package.RewardItems, items);
        // Holding the rewards is not written back to the record. A package with only consumable
        // rewards gets a constant false from AllHeld, so its record alone decides.
        IsOwned = record.IsOwned.CombineLatest(allHeld, (bought, held) => bought || held).ToReadOnlyReactiveProperty().AddTo(Disposer);
        // Ownership plays no part here: an owned package can still be available, and
        // IapPackageController.IsVisible weighs the two together.
        IsAvailable = unlock.IsUnlocked.CombineLatest(network.IsConnected, (unlocked, online) => unlocked && online)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsOwned { get; }
    public ReadOnlyReactiveProperty<bool> IsAvailable { get; }

    public sealed class Factory(INetworkConnectionService network, IGameItemCollectionProvider items, IDisposer disposer)
        : IFactory<IIapPackage, IIapPackagePersistence, IFeatureUnlockProvider, NonConsumableAvailabilityStrategy>
    {
        public NonConsumableAvailabilityStrategy Create(IIapPackage package, IIapPackagePersistence record, IFeatureUnlockProvider unlock)
        {
            var strategy = new NonConsumableAvailabilityStrategy(package, record, unlock, network, items);
            strategy.Inject(disposer);
            return strategy;
        }
    }
}
