using Brasserio.Features.Restaurants;

namespace Brasserio.Features.RestaurantChains;

public interface IChainRestaurantCollectionProvider
{
    /// <summary>The stage of a chain id that has a record; any other id is a missing key.</summary>
    IChainRestaurantModifier this[RestaurantId id] { get; }
}
