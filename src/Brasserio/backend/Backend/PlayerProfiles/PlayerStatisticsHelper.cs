using Brasserio.Features.PlayerVisits;
using Brasserio.Features.Stars;

namespace Brasserio.Services.Backend.PlayerProfiles;

/// <summary>Reads the record of statistics from the backend's name-to-value pairs; a missing name reads as 0.</summary>
public static class PlayerStatisticsHelper
{
    private static readonly (PlayerRatingType Type, string Key)[] Ratings =
    [
        (PlayerRatingType.Star, PlayerStatisticKeys.PlayerRatingStar),
        (PlayerRatingType.Love, PlayerStatisticKeys.PlayerRatingLove),
        (PlayerRatingType.Cool, PlayerStatisticKeys.PlayerRatingCool),
    ];

    public static PlayerStatisticsDto Read(IReadOnlyDictionary<string, int> statistics) => new()
    {
        Stars = GetStars(statistics),
        CustomerPoints = GetCustomerPoints(statistics),
        Rating = GetRating(statistics),
        AvatarLastUpdatedAtUtc = GetAvatarLastUpdatedAt(statistics),
    };

    public static IReadOnlyDictionary<StarsTier, int> GetStars(IReadOnlyDictionary<string, int> statistics)
    {
        var stars = new Dictionary<StarsTier, int>(EnumEquality<StarsTier>.Instance);
        foreach (var tier in Enum.GetValues<StarsTier>()) stars[tier] = Math.Max(0, ValueOf(statistics, tier.ToStatisticKey()));
        return stars;
    }

    public static double GetCustomerPoints(IReadOnlyDictionary<string, int> statistics) =>
        Math.Max(0, ValueOf(statistics, PlayerStatisticKeys.CustomerPoints));

    /// <summary>The highest of the three counts, the earlier kind on a tie; None when no rating was received.</summary>
    public static PlayerRatingType GetRating(IReadOnlyDictionary<string, int> statistics)
    {
        var best = PlayerRatingType.None;
        var bestValue = 0;
        foreach (var (type, key) in Ratings)
        {
            var value = ValueOf(statistics, key);
            if (value <= bestValue) continue;
            best = type;
            bestValue = value;
        }
        return best;
    }

    /// <summary>The stored number as a tick count, negative counting as 0.</summary>
    public static DateTime GetAvatarLastUpdatedAt(IReadOnlyDictionary<string, int> statistics) =>
        new(Math.Max(0, ValueOf(statistics, PlayerStatisticKeys.AvatarLastUpdatedAtUtc)), DateTimeKind.Utc);

    private static int ValueOf(IReadOnlyDictionary<string, int> statistics, string key) => statistics.TryGetValue(key, out var value) ? value : 0;
}
