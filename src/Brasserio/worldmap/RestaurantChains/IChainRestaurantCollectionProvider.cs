using Brasserio.Features.Restaurants;

namespace Brasserio.Features.RestaurantChains;

public interface IChainRestaurantCollectionProvider
{
    /// <summary>The stage of a chain id; any other id is a missing key.</summary>
    IChainRestaurantModifier this[RestaurantId id] { get; }

    IReadOnlyList<IChainRestaurantModifier> All { get; }
}
