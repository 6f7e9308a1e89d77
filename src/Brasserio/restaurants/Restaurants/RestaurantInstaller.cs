using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Restaurants.Installation;

/// <summary>The restaurants of the game scope: the collection with its unlock, the entry, the door; the switch installs itself just before.</summary>
public sealed class RestaurantInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<RestaurantEntryModel>();
        bind.Eager<RestaurantPersistenceRepository>().AsImplementedInterfaces();
        bind.Eager<RestaurantCollectionModel>().AsImplementedInterfaces();
        bind.Factory<IRestaurantPersistence, RestaurantModel, RestaurantModel>();
        bind.Eager<RestaurantController>();
        bind.Eager<RestaurantUpgradeProgressionModel>();
    }
}
