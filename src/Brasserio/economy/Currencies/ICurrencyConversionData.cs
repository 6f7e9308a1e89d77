/*
 * Supplies the rate and time steps GemConversionModel prices with.
 */
namespace Brasserio.Features.Currencies.Data;

public interface ICurrencyConversionData
{
    double GemsPerSecond { get; }
    double ThrottleIntervalSeconds { get; }
    double MinThrottledSeconds { get; }
}
