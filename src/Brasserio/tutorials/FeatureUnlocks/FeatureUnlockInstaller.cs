/*
 * Registers the unlock collection, the factories it uses for plain and aggregated unlocks, and the
 * view controller. The factories for features with their own models are not bound here.
 */
using Brasserio.Packages.Injection;

namespace Brasserio.Features.FeatureUnlocks.Installation;

/// <summary>The player's unlock flags, and the controllers that switch the interface with them.</summary>
public sealed class FeatureUnlockInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<FeatureUnlockCollectionModel>().AsImplementedInterfaces();
        bind.Factory<Persistence.IFeatureUnlockPersistence, FeatureUnlockModel, FeatureUnlockModel>();
        bind.Factory<IReadOnlyList<IFeatureUnlockProvider>, FeatureUnlockAggregationModel, FeatureUnlockAggregationModel>();
        // Transient, so each resolved view gets a controller with its own subscriptions.
        bind.Transient<FeatureUnlockController>().As<IInjectableViewController<FeatureUnlockView>>();
    }
}
