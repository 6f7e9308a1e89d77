using Autofac;
using Brasserio.Features.EventRestaurants;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.EventRestaurants.Installation;

/// <summary>The event restaurants' bindings of the game scope: only stand-ins so far, which the feature replaces here as it lands.</summary>
public sealed class EventRestaurantsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<NoRunningEventRestaurant>().As<IEventRestaurantCollectionProvider>();
        bind.Single<NoEventGameItemCollection>().As<IEventGameItemCollectionProvider>();
    }
}
