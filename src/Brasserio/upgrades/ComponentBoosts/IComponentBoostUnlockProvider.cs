using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Restaurants;

namespace Brasserio.Features.ComponentBoosts;

/// <summary>One boost category's unlock: the catalogue's tab and the orders of its boosts wait for it.</summary>
public interface IComponentBoostUnlockProvider : IFeatureUnlockProvider
{
    RestaurantId RequiredRestaurantId { get; }
    ComponentBoostCategory Category { get; }
}
