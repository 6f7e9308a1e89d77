using Brasserio.Features.Restaurants;

namespace Brasserio.Features.Tiers;

public interface IRestaurantTierCollectionProvider
{
    IRestaurantTierModel this[RestaurantId id] { get; }

    /// <summary>The current restaurant's tier, a permanent income boost.</summary>
    IRestaurantTierModel Current { get; }
}
