using Autofac;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.EventRestaurants.Installation;

/// <summary>The event restaurants' bindings of the game scope; the parts not built yet are stand-ins.</summary>
public sealed class EventRestaurantsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<EventRestaurantFeatureUnlockModel>().AsImplementedInterfaces();
        bind.Single<EventRestaurantAnswerCheck>();
        bind.Eager<EventRestaurantCollectionModel>().AsImplementedInterfaces();
        bind.Single<NoEventGameItemCollection>().As<IEventGameItemCollectionProvider>();
        bind.Factory<IEventRestaurantMetaPersistence, IEventRestaurantMetaModifier, EventRestaurantMetaModel>();
    }
}
