/*
 * Prices seconds in whole gems, with or without billing steps.
 */
namespace Brasserio.Features.Currencies;

public interface IGemConversionProvider
{
    double SecondsToGems(double seconds);
    double SecondsToGemsThrottled(double seconds);
}
