using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.Tables.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Background.Installation;

/// <summary>The light models of the restaurants not on screen, each collection answering for the current one with its real model.</summary>
public sealed class BackgroundInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Factory<IRestaurantPersistence, BackgroundRestaurantSessionModel, BackgroundRestaurantSessionModel>();
        bind.Factory<ITableCollectionPersistence, BackgroundTablesUnlockModel, BackgroundTablesUnlockModel>();
        bind.Single<BackgroundCashCollectionModel>().AsImplementedInterfaces();
        bind.Single<BackgroundRestaurantSessionCollectionModel>().AsImplementedInterfaces();
        bind.Single<BackgroundTablesUnlockCollectionModel>().AsImplementedInterfaces();
    }
}
