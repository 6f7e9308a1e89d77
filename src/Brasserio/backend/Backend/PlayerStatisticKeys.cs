using Brasserio.Features.Currencies;

namespace Brasserio.Services.Backend;

public static class PlayerStatisticKeys
{
    public const string CustomerPoints = "CustomerPoints";

    public static string ToStatisticKey(this CurrencyType currencyType) => currencyType switch
    {
        CurrencyType.CustomerPoints => CustomerPoints,
        _ => throw new ArgumentOutOfRangeException(nameof(currencyType), currencyType, "currencyType is not set up as a statistic."),
    };
}
