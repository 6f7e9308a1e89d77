/*
 * Makes manager points payable although they live among the game items. Checks, adding and
 * deducting come from AbstractCurrencyGameItemModel, and CurrencyCollectionModel reaches the model
 * as item 0 of its type.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Currencies;

/// <summary>The player's ManagerPoints as a game item of type ManagerPoints.</summary>
public sealed class ManagerPointGameItemModel(ILogger logger, IGameItemPersistence persistence, IGameItemAmountConstraintResolver constraints)
    : AbstractCurrencyGameItemModel(logger, persistence, constraints), IManagerPointGameItemModifier
{
    public override CurrencyType CurrencyType => CurrencyType.ManagerPoints;

    /// <summary>
    /// Supplies only the constructor call; persistence arrives through the base factory's delegate.
    /// </summary>
    public new sealed class Factory(ILogger logger, IGameItemAmountConstraintResolver constraints, IDisposer disposer)
        : GameItemModelFactory<ManagerPointGameItemModel>(logger, constraints, disposer, static (l, p, c) => new(l, p, c));
}
