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
        // Its game items' models, which the game items' collection makes for every item of the kind.
        bind.Single<IdleTimeGameItemModel.Factory>();
        bind.Eager<IdleTimeCollectionModel>().AsImplementedInterfaces();
        // After the idle cash popup has subscribed to the trigger.
        bind.InitializeOrder<IdleTimeCollectionModel>(IdleTimeCollectionModel.InitializeOrder);
        bind.Factory<RestaurantId, IIdleSavegamePersistence, IOfflineTimeModifier, IdleTimeModel, IdleTimeModel>();
        bind.Factory<RestaurantId, RestaurantIdleTimeConstraintModel, RestaurantIdleTimeConstraintModel>();
        bind.Single<Views.IdleTimeExtensionController.Factory>();
        bind.Single<Views.IdleTimeShopProgressionController.Factory>();
    }
}
