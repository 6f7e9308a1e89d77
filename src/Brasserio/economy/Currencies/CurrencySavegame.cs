/*
 * Stores one balance, which CurrencyPersistence reads at construction and overwrites on change.
 */
namespace Brasserio.Features.Currencies.Persistence;

public sealed class CurrencySavegame
{
    public double Amount;
}
