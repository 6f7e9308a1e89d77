using Brasserio.Features.Currencies;
using Brasserio.Features.Stars;

namespace Brasserio.Services.Backend;

public static class PlayerStatisticKeys
{
    public const string CustomerPoints = "CustomerPoints";
    public const string Tier0Stars = "Tier0Stars";
    public const string Tier1Stars = "Tier1Stars";
    public const string Tier2Stars = "Tier2Stars";
    public const string Tier3Stars = "Tier3Stars";

    public static string ToStatisticKey(this CurrencyType currencyType) => currencyType switch
    {
        CurrencyType.CustomerPoints => CustomerPoints,
        _ => throw new ArgumentOutOfRangeException(nameof(currencyType), currencyType, "currencyType is not set up as a statistic."),
    };

    public static string ToStatisticKey(this StarsTier starTier) => starTier switch
    {
        StarsTier.Tier0 => Tier0Stars,
        StarsTier.Tier1 => Tier1Stars,
        StarsTier.Tier2 => Tier2Stars,
        StarsTier.Tier3 => Tier3Stars,
        _ => throw new ArgumentOutOfRangeException(nameof(starTier), starTier, "starTier is not set up as a statistic."),
    };
}
