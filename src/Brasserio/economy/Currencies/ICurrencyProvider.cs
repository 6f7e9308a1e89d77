/*
 * Lets callers observe a balance and test a price against it.
 */
using R3;

namespace Brasserio.Features.Currencies;

public interface ICurrencyProvider
{
    CurrencyType CurrencyType { get; }
    ReadOnlyReactiveProperty<double> Amount { get; }
    bool CanAfford(double amount);
}
