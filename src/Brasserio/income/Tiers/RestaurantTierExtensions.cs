using Brasserio.Features.Stars;

namespace Brasserio.Features.Tiers;

public static class RestaurantTierExtensions
{
    /// <summary>The stars tier of the same number; the last restaurant tier has none.</summary>
    public static StarsTier ToStarsTier(this RestaurantTier restaurantTier) => restaurantTier switch
    {
        RestaurantTier.Tier0 => StarsTier.Tier0,
        RestaurantTier.Tier1 => StarsTier.Tier1,
        RestaurantTier.Tier2 => StarsTier.Tier2,
        RestaurantTier.Tier3 => StarsTier.Tier3,
        _ => throw new ArgumentOutOfRangeException(nameof(restaurantTier), restaurantTier, null),
    };
}
