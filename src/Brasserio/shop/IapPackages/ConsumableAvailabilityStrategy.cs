/*
 * Derives the two availability flags of a repeatable package from its unlock and the network
 * state. The factory keeps the shared services, so a caller supplies only the unlock.
 */
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Network;
using R3;

namespace Brasserio.Features.IapPackages;

/// <summary>A package bought again and again: never owned, on sale while unlocked and online.</summary>
public sealed class ConsumableAvailabilityStrategy : AbstractDisposableFeature, IAvailabilityStrategy
{
    public ConsumableAvailabilityStrategy(IFeatureUnlockProvider unlock, INetworkConnectionService network)
    {
        // Exposed read-only and set by nothing, so it stays false after a purchase too.
        IsOwned = new ReactiveProperty<bool>(false).AddTo(Disposer);
        // Recomputed whenever either source changes: unlocked but offline gives false, and
        // regaining the connection turns it true.
        IsAvailable = unlock.IsUnlocked.CombineLatest(network.IsConnected, (unlocked, online) => unlocked && online)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsOwned { get; }
    public ReadOnlyReactiveProperty<bool> IsAvailable { get; }

    public sealed class Factory(INetworkConnectionService network, IDisposer disposer) : IFactory<IFeatureUnlockProvider, ConsumableAvailabilityStrategy>
    {
        public ConsumableAvailabilityStrategy Create(IFeatureUnlockProvider unlock)
        {
            var strategy = new ConsumableAvailabilityStrategy(unlock, network);
            // The strategy gets the factory's disposer before the caller receives it.
            strategy.Inject(disposer);
            return strategy;
        }
    }
}
