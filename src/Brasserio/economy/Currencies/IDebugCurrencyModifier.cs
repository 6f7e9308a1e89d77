/*
 * Replaces a balance outright, which ICurrencyModifier does not offer.
 */
namespace Brasserio.Features.Currencies;

public interface IDebugCurrencyModifier : ICurrencyProvider
{
    void SetAmount(double amount);
}
