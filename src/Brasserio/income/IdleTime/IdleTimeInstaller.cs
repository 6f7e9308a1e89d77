using Autofac;
using Brasserio.Features.Idle.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Sessions;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.IdleTime.Installation;

/// <summary>Every restaurant's idle time and its cap.</summary>
public sealed class IdleTimeInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<IdleTimeCollectionModel>().AsImplementedInterfaces();
        // After the idle cash popup has subscribed to the trigger.
        bind.InitializeOrder<IdleTimeCollectionModel>(IdleTimeCollectionModel.InitializeOrder);
        bind.Factory<RestaurantId, IIdleSavegamePersistence, IOfflineTimeModifier, IdleTimeModel, IdleTimeModel>();
        bind.Factory<RestaurantId, RestaurantIdleTimeConstraintModel, RestaurantIdleTimeConstraintModel>();
        bind.Single<Views.IdleTimeExtensionController.Factory>();
        bind.Single<Views.IdleTimeShopProgressionController.Factory>();
    }
}
