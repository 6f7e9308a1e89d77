using Brasserio.Features.Restaurants;

namespace Brasserio.Features.RestaurantChains.Data;

/// <summary>The regular restaurant whose first-tier stars open each chain, and how many.</summary>
public interface IRestaurantChainsUnlockData
{
    RestaurantId GetRequiredRestaurantId(RestaurantChain chain);
    int GetRequiredStars(RestaurantChain chain);
}
