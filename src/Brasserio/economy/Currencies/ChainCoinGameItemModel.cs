using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Currencies;

/// <summary>The player's ChainCoins as a game item of type ChainCoins.</summary>
public sealed class ChainCoinGameItemModel(ILogger logger, IGameItemPersistence persistence, IGameItemAmountConstraintResolver constraints)
    : AbstractCurrencyGameItemModel(logger, persistence, constraints), IChainCoinGameItemModifier
{
    public override CurrencyType CurrencyType => CurrencyType.ChainCoins;

    public new sealed class Factory(ILogger logger, IGameItemAmountConstraintResolver constraints, IDisposer disposer)
        : IFactory<IGameItemPersistence, ChainCoinGameItemModel>
    {
        public ChainCoinGameItemModel Create(IGameItemPersistence persistence)
        {
            var model = new ChainCoinGameItemModel(logger, persistence, constraints);
            model.Inject(disposer);
            return model;
        }
    }
}
