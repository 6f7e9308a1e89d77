using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Currencies;

/// <summary>A game item that also pays like a currency: customer points, chain coins, manager points.</summary>
public abstract class AbstractCurrencyGameItemModel(ILogger logger, IGameItemPersistence persistence, IGameItemAmountConstraintResolver constraints)
    : GameItemModel(logger, persistence, constraints), ICurrencyModifier, IDebugCurrencyModifier
{
    public abstract CurrencyType CurrencyType { get; }

    public bool CanAfford(double amount) => amount <= Amount.CurrentValue;

    // Clamped to the item's range, so a negative amount lowers the balance down to the minimum.
    public void Add(double amount) => AddAmount(amount);

    public void AddWithTransactionSource(double amount, EconomyTransactionSource source) =>
        throw new NotImplementedException($"AddWithTransactionSource not implemented for {CurrencyType}");

    public virtual bool TryDeduct(double amount, EconomyTransactionSource source, EconomyTransactionPayload? payload)
    {
        if (!FiniteAmount.Check(amount, Logger, "deduct", this)) return false;
        var cost = Math.Max(0, amount);
        if (!CanAfford(cost)) return false;
        DeductAmount(cost);
        return true;
    }
}
