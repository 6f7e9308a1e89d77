/*
 * Keeps chain coins as a game item instead of a currency record, with adding and spending
 * inherited from AbstractCurrencyGameItemModel. That base also makes the item an
 * ICurrencyModifier, which the cast in CurrencyCollectionModel depends on.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Currencies;

/// <summary>The player's ChainCoins as a game item of type ChainCoins.</summary>
public sealed class ChainCoinGameItemModel(ILogger logger, IGameItemPersistence persistence, IGameItemAmountConstraintResolver constraints)
    : AbstractCurrencyGameItemModel(logger, persistence, constraints), IChainCoinGameItemModifier
{
    public override CurrencyType CurrencyType => CurrencyType.ChainCoins;

    /// <summary>
    /// Hands the base factory a constructor call, so it creates this type.
    /// </summary>
    public new sealed class Factory(ILogger logger, IGameItemAmountConstraintResolver constraints, IDisposer disposer)
        : GameItemModelFactory<ChainCoinGameItemModel>(logger, constraints, disposer, static (l, p, c) => new(l, p, c));
}
