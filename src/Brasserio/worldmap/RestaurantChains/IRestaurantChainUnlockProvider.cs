using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Restaurants;

namespace Brasserio.Features.RestaurantChains;

/// <summary>A chain's unlock: by the first-tier stars of one regular restaurant.</summary>
public interface IRestaurantChainUnlockProvider : IFeatureUnlockProvider
{
    RestaurantId RequiredRestaurantId { get; }
    int RequiredStars { get; }
    RestaurantChain Chain { get; }
}
