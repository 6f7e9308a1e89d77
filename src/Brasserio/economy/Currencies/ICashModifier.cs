/*
 * Adds SetPersistence to cash, so one model can switch records.
 */
using Brasserio.Features.Currencies.Persistence;

namespace Brasserio.Features.Currencies;

public interface ICashModifier : ICurrencyModifier, ICashProvider
{
    void SetPersistence(ICurrencyPersistence persistence);
}
