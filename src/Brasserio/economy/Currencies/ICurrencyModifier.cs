/*
 * Adds gains and spending to the read side; a TryDeduct that returns false leaves the balance
 * unchanged.
 */
using Brasserio.Features.Transactions;

namespace Brasserio.Features.Currencies;

public interface ICurrencyModifier : ICurrencyProvider
{
    void Add(double amount);
    void AddWithTransactionSource(double amount, EconomyTransactionSource source);
    bool TryDeduct(double amount, EconomyTransactionSource source, EconomyTransactionPayload? payload);
}
