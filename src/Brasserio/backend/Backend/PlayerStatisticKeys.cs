/*
 * Names the statistics and maps rating kinds, currencies and star tiers to those names.
 * PlayerStatisticsHelper reads through the same names, so writing and reading must agree here. A
 * value without a name throws instead of yielding a key.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.PlayerVisits;
using Brasserio.Features.Stars;

namespace Brasserio.Services.Backend;

/// <summary>The player statistics the game writes and reads on the backend.</summary>
public static class PlayerStatisticKeys
{
    /// <summary>
    /// These texts are the stored keys: after a change, values saved under the old text would read
    /// as 0.
    /// </summary>
    public const string CustomerPoints = "CustomerPoints";
    public const string AvatarLastUpdatedAtUtc = "AvatarLastUpdatedAtUtc";
    public const string Tier0Stars = "Tier0Stars";
    public const string Tier1Stars = "Tier1Stars";
    public const string Tier2Stars = "Tier2Stars";
    public const string Tier3Stars = "Tier3Stars";
    public const string PlayerRatingStar = "PlayerRatingStar";
    public const string PlayerRatingLove = "PlayerRatingLove";
    public const string PlayerRatingCool = "PlayerRatingCool";

    /// <summary>
    /// None means that no rating was received, so it has no count to store and gets its own error.
    /// </summary>
    public static string ToStatisticKey(this PlayerRatingType ratingType) => ratingType switch
    {
        PlayerRatingType.None => throw new ArgumentException($"{ratingType} should not be used as a statistic key", nameof(ratingType)),
        PlayerRatingType.Star => PlayerRatingStar,
        PlayerRatingType.Love => PlayerRatingLove,
        PlayerRatingType.Cool => PlayerRatingCool,
        _ => throw new ArgumentOutOfRangeException(nameof(ratingType), ratingType, "ratingType is not set up as a statistic"),
    };

    public static string ToStatisticKey(this CurrencyType currencyType) => currencyType switch
    {
        CurrencyType.CustomerPoints => CustomerPoints,
        _ => throw new ArgumentOutOfRangeException(nameof(currencyType), currencyType, "currencyType is not set up as a statistic."),
    };

    /// <summary>
    /// GetStars asks for the key of every StarsTier, so a new tier needs a case here or reading any
    /// player's statistics throws.
    /// </summary>
    public static string ToStatisticKey(this StarsTier starTier) => starTier switch
    {
        StarsTier.Tier0 => Tier0Stars,
        StarsTier.Tier1 => Tier1Stars,
        StarsTier.Tier2 => Tier2Stars,
        StarsTier.Tier3 => Tier3Stars,
        _ => throw new ArgumentOutOfRangeException(nameof(starTier), starTier, "starTier is not set up as a statistic."),
    };
}
