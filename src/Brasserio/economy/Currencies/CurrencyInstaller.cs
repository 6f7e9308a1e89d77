/*
 * Registers the currency services for injection. Cash and gems are bound as models, but the game
 * item currencies only as factories, because CurrencyCollectionModel takes their models from the
 * game item collection.
 */
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Currencies.Installation;

public sealed class CurrencyInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<CashModel>().AsImplementedInterfaces();
        bind.Single<GemModel>().AsImplementedInterfaces();
        bind.Single<CashModel.Factory>().AsSelf().AsImplementedInterfaces();
        bind.Single<CurrencyCollectionModel>().AsImplementedInterfaces();
        bind.Single<GemConversionModel>().AsImplementedInterfaces();
        bind.Single<CustomerPointGameItemModel.Factory>();
        bind.Single<ChainCoinGameItemModel.Factory>();
        bind.Single<ManagerPointGameItemModel.Factory>();
    }
}
