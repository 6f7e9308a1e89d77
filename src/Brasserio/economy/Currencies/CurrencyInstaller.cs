using Autofac;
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
        bind.Single<CashModel.Factory>().AsSelf().AsImplementedInterfaces();
        bind.Single<EconomyTransactionPayloadFactory>().AsImplementedInterfaces();
        bind.Single<CurrencyCollectionModel>().AsImplementedInterfaces();
        bind.Single<GemConversionModel>().AsImplementedInterfaces();
        bind.Single<GemAnalyticsModel>().AsImplementedInterfaces();
        bind.Single<CustomerPointGameItemModel.Factory>();
        bind.Single<ChainCoinGameItemModel.Factory>();
        bind.Single<ManagerPointGameItemModel.Factory>();
        bind.Single<CatalogueComponentNames>().As<IComponentNameProvider>();
    }
}
