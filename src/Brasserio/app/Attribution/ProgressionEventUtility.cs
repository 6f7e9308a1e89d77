using Brasserio.Features.Analytics;
using Brasserio.Features.Restaurants;

namespace Brasserio.Services.Attribution;

/// <summary>
/// Names the attribution event of a progression milestone: only the first three stars at tier 0 of the
/// first two restaurants have one.
/// </summary>
public static class ProgressionEventUtility
{
    public const string FirstBronzeStarPrefix = "first_bronze_star_restaurant_";
    public const string SecondBronzeStarPrefix = "second_bronze_star_restaurant_";
    public const string ThirdBronzeStarPrefix = "third_bronze_star_restaurant_";

    public static bool TryGetProgressionEventKey(ProgressionMilestoneEventPayload payload, out string key)
    {
        ArgumentNullException.ThrowIfNull(payload);
        if (payload.ProgressionMilestone == ProgressionMilestoneEventPayload.StarUnlocked && GetStarUnlockedEventKey(payload) is { } found)
        {
            key = found;
            return true;
        }
        key = "";
        return false;
    }

    /// <summary>The star event's name, or null when the star has none. A non-integer "Tier" or "StarNumber" is a programming error.</summary>
    public static string? GetStarUnlockedEventKey(ProgressionMilestoneEventPayload payload)
    {
        var context = payload.Context;
        context.TryGetValue("RestaurantId", out var restaurantText);
        if (GetRestaurantId(restaurantText as string) is not { } restaurant) return null;
        var tier = (int)context["Tier"]!;
        var stars = (int)context["StarNumber"]!;
        if (tier > 1) return null;
        if (GetStarsUnlockedKey(tier, stars) is not { } prefix) return null;
        return string.Format("{0}{1}", prefix, restaurant);
    }

    public static int? GetRestaurantId(string? restaurantName)
    {
        if (restaurantName == nameof(RestaurantId.Diner)) return (int)RestaurantId.Diner;
        if (restaurantName == nameof(RestaurantId.Chinese)) return (int)RestaurantId.Chinese;
        return null;
    }

    public static string? GetStarsUnlockedKey(int tier, int stars) => tier == 0 ? GetTier0StarsUnlockedKey(stars) : null;

    public static string? GetTier0StarsUnlockedKey(int stars) => stars switch
    {
        1 => FirstBronzeStarPrefix,
        2 => SecondBronzeStarPrefix,
        3 => ThirdBronzeStarPrefix,
        _ => null,
    };
}
