using Autofac;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Restaurants.Installation;

/// <summary>The restaurants of the game scope: the collection with its unlock and switch (also the reload after a change of language), the entry, the door.</summary>
public sealed class RestaurantInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Factory<RestaurantSwitchModel, RestaurantSwitchModel>();
        bind.Eager<LanguageReloadListener>();
        bind.Single<RestaurantEntryModel>();
        bind.Eager<RestaurantPersistenceRepository>().AsImplementedInterfaces();
        bind.Eager<RestaurantCollectionModel>().AsImplementedInterfaces();
        bind.Factory<IRestaurantPersistence, RestaurantModel, RestaurantModel>();
        bind.Eager<RestaurantController>();
        bind.Eager<RestaurantUpgradeProgressionModel>();
    }
}
