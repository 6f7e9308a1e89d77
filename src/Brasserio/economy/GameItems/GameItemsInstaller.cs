/*
 * Registers the game item feature with the container: the processor facade and the processors
 * behind it, the item collection and its factory, and the resolvers for icons and maximum amounts.
 * These are offered under the interfaces they implement, while the nested factories are bound as
 * they are.
 */
using Brasserio.Packages.Injection;

namespace Brasserio.Features.GameItems.Installation;

public sealed class GameItemsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<GameItemProcessorFacade>().AsImplementedInterfaces();
        // Bound to all their interfaces, the three concrete processors make up the facade's list.
        bind.Single<CashGameItemProcessor>().AsImplementedInterfaces();
        bind.Single<GemGameItemProcessor>().AsImplementedInterfaces();
        bind.Single<AdTicketGameItemProcessor>().AsImplementedInterfaces();
        bind.Single<DefaultGameItemProcessor>().AsImplementedInterfaces();
        bind.Single<GameItemCollectionModel>().AsImplementedInterfaces();
        bind.Single<GameItemFactory>().AsImplementedInterfaces();
        bind.Single<GameItemVisualsResolver>().AsImplementedInterfaces();
        // Bound without AsImplementedInterfaces, so consumers ask for this nested Factory class
        // itself.
        bind.Single<GameItemModel.Factory>();
        bind.Single<GameItemMaxAmountResolver>().AsImplementedInterfaces();
        bind.Single<DefaultGameItemAmountConstraintModel.Factory>();
        bind.Single<SingleGameItemAmountConstraintModel.Factory>();
    }
}
