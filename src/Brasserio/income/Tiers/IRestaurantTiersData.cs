using Brasserio.Features.Restaurants;

namespace Brasserio.Features.Tiers.Data;

/// <summary>Each restaurant's tiers; a chain stage reads its chain's first stage.</summary>
public interface IRestaurantTiersData
{
    int GetMinStars(RestaurantId id, RestaurantTier tier);
    double GetUnlockTimeSeconds(RestaurantId id, RestaurantTier tier);
    double GetIncomeBoostFactor(RestaurantId id, RestaurantTier tier);
    bool HasTier(RestaurantId id, RestaurantTier tier);
}
