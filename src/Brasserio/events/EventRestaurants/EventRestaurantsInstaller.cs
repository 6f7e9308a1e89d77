using Autofac;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.EventRestaurants.Installation;

/// <summary>The event restaurants' bindings of the game scope.</summary>
public sealed class EventRestaurantsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<EventRestaurantFeatureUnlockModel>().AsImplementedInterfaces();
        bind.Single<EventRestaurantAnswerCheck>();
        bind.Eager<EventRestaurantCollectionModel>().AsImplementedInterfaces();
        bind.Eager<EventGameItemCollectionModel>().AsImplementedInterfaces();
        bind.Eager<EventMilestonesCollectionModel>().AsImplementedInterfaces();
        bind.Eager<EventIapPackageCollectionModel>().AsImplementedInterfaces();
        bind.Factory<IEventRestaurantMetaPersistence, IEventRestaurantMetaModifier, EventRestaurantMetaModel>();
        bind.Factory<IObjectivePersistence, EventRestaurantRewardVariant, IEventMilestoneModifier, EventMilestoneModel>();
        bind.Factory<EventConsumableAvailabilityStrategy, EventConsumableAvailabilityStrategy>();
        bind.Factory<IIapPackage, IIapPackagePersistence, IFeatureUnlockProvider, EventNonConsumableAvailabilityStrategy, EventNonConsumableAvailabilityStrategy>();
    }
}
