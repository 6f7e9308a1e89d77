using Autofac;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Restaurants.Installation;

/// <summary>The restaurants' bindings of the game scope; stand-ins until the feature replaces them here.</summary>
public sealed class RestaurantInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<RestaurantPersistenceRepository>().AsImplementedInterfaces();
        bind.Single<InstalledRestaurantCollectionModel>().As<IRestaurantCollectionProvider>();
        bind.Eager<RestaurantController>();
        bind.Single<StandInCurrencyParticles>().As<ICurrencyParticlesEffectModifier>();
    }
}
