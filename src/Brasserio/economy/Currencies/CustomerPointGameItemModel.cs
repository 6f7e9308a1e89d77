/*
 * Lets customer points be spent like money while they are stored as a game item. The balance logic
 * sits in AbstractCurrencyGameItemModel; this class names the currency, and
 * CurrencyCollectionModel finds it under GameItemType.CustomerPoint, index 0.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Currencies;

/// <summary>The player's CustomerPoints as a game item of type CustomerPoint.</summary>
public sealed class CustomerPointGameItemModel(ILogger logger, IGameItemPersistence persistence, IGameItemAmountConstraintResolver constraints)
    : AbstractCurrencyGameItemModel(logger, persistence, constraints), ICustomerPointGameItemModifier
{
    public override CurrencyType CurrencyType => CurrencyType.CustomerPoints;

    /// <summary>
    /// Passes the constructor to the shared factory, which supplies the persistence.
    /// </summary>
    public new sealed class Factory(ILogger logger, IGameItemAmountConstraintResolver constraints, IDisposer disposer)
        : GameItemModelFactory<CustomerPointGameItemModel>(logger, constraints, disposer, static (l, p, c) => new(l, p, c));
}
