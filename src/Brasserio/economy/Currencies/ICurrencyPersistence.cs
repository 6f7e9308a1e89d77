/*
 * Exposes a stored balance that AbstractCurrencyModel both writes and observes.
 */
using R3;

namespace Brasserio.Features.Currencies.Persistence;

public interface ICurrencyPersistence
{
    ReactiveProperty<double> Amount { get; }
}
