using Autofac;
using Brasserio.Features.Currencies.Data;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Stars;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Injection;
using Brasserio.Texts;

namespace Brasserio.Features.Currencies.Installation;

public sealed class CurrencyInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<CashModel>().AsImplementedInterfaces();
        bind.Single<GemModel>().AsImplementedInterfaces();
        bind.Single<CashModel.Factory>();
        bind.Single<EconomyTransactionPayloadFactory>().AsImplementedInterfaces();
        bind.Single<CurrencyCollectionModel>().AsImplementedInterfaces();
        bind.Single<GemConversionModel>().AsImplementedInterfaces();
        bind.Single<GemAnalyticsModel>().AsImplementedInterfaces();
        bind.Single<CustomerPointGameItemModel.Factory>();
        bind.Single<ChainCoinGameItemModel.Factory>();
        bind.Single<ManagerPointGameItemModel.Factory>();
        bind.Single<CatalogueComponentNames>().As<IComponentNameProvider>();

        // Stand-ins until their features bind the real ones; any binding of this scope or above wins over them.
        bind.Single<InstalledRestaurantCollectionModel>().As<IRestaurantCollectionProvider>().PreserveExistingDefaults();
        bind.Single<NoStarsCollection>().As<IStarsCollectionProvider>().PreserveExistingDefaults();
        bind.Single<EmptyIapPackageCollection>().As<IIapPackageCollectionProvider>().PreserveExistingDefaults();
        bind.Single<NoRunningEventRestaurant>().As<IEventRestaurantCollectionProvider>().PreserveExistingDefaults();
        bind.Single<NoRunningEventSeason>().As<IEventSeasonCollectionModel>().PreserveExistingDefaults();
    }
}
