using Autofac;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Restaurants.Installation;

/// <summary>The restaurants' bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class RestaurantInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<RestaurantPersistenceRepository>().AsImplementedInterfaces();
    }
}
