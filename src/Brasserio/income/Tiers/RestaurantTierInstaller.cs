using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Tiers.Installation;

/// <summary>The restaurant tiers of the game scope: one tier model and one renovation per restaurant record.</summary>
public sealed class RestaurantTierInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Factory<IRestaurantTierPersistence, RestaurantId, RestaurantTierModel, RestaurantTierModel>();
        bind.Eager<RestaurantTierCollectionModel>().AsImplementedInterfaces();
        bind.Factory<IRestaurantTierUpgradePersistence, RestaurantId, RestaurantTierUpgradeModel, RestaurantTierUpgradeModel>();
        bind.Eager<RestaurantTierUpgradeCollectionModel>().AsImplementedInterfaces();
    }
}
