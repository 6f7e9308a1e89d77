/*
 * Gives readers a restaurant's tier as a value they can observe but not set.
 */
using R3;

namespace Brasserio.Features.Tiers;

public interface IRestaurantTierProvider
{
    ReadOnlyReactiveProperty<RestaurantTier> Tier { get; }
}
