using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;

namespace Brasserio.Features.WorldLayouts;

/// <summary>The layouts of the data pack: the current restaurant's at its tier, or any restaurant's (chain stages read their chain's first).</summary>
public interface IWorldLayoutData
{
    WorldLayout Current { get; }
    WorldLayout Get(RestaurantId restaurant, RestaurantTier tier);
}
