/*
 * Converts seconds to whole gems, rounding up.
 */
using Brasserio.Features.Currencies.Data;

namespace Brasserio.Features.Currencies;

/// <summary>Prices remaining waiting time in gems for skipping it.</summary>
public sealed class GemConversionModel(ICurrencyConversionData data) : IGemConversionProvider
{
    public double SecondsToGems(double seconds) => Math.Ceiling(Math.Max(0, seconds) * data.GemsPerSecond);

    /// <summary>
    /// At 300-second steps and 120 seconds a gem, 301 seconds become 600 and cost 5 gems; 10
    /// seconds are raised to 300 and cost 3.
    /// </summary>
    public double SecondsToGemsThrottled(double seconds)
    {
        var throttled = Math.Ceiling(seconds / data.ThrottleIntervalSeconds) * data.ThrottleIntervalSeconds;
        return SecondsToGems(Math.Max(data.MinThrottledSeconds, throttled));
    }
}
