/*
 * Computes a chain's first restaurant id as 2000 plus 100 times its enum value, so Continent (1)
 * gives 2100; an undefined value throws instead of yielding an id.
 */
using Brasserio.Features.Restaurants;

namespace Brasserio.Features.RestaurantChains;

public static class RestaurantChainExtensions
{
    /// <summary>The chain's first stage: 2000, 2100 or 2200.</summary>
    public static RestaurantId ToFirstStageRestaurantId(this RestaurantChain chain) => chain is RestaurantChain.City or RestaurantChain.Continent or RestaurantChain.World
        ? (RestaurantId)(2000 + 100 * (int)chain)
        : throw new ArgumentOutOfRangeException(nameof(chain), chain, "No such restaurant chain.");
}
