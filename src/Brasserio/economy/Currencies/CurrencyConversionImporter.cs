using Brasserio.Services.StaticData;

namespace Brasserio.Features.Currencies.Data;

/// <summary>The price of waiting: one gem per two minutes, skipped time billed in five-minute steps.</summary>
public sealed class CurrencyConversionImporter : AbstractImporter, ICurrencyConversionData
{
    public double GemsPerSecond => 1d / 120d;
    public double ThrottleIntervalSeconds => 300;
    public double MinThrottledSeconds => 300;
}
