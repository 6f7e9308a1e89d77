using R3;

namespace Brasserio.Features.RestaurantChains;

public interface IRestaurantChainCollectionProvider
{
    IRestaurantChainProvider this[RestaurantChain chain] { get; }

    /// <summary>How often any chain stage was entered this season.</summary>
    ReadOnlyReactiveProperty<int> VisitedCount { get; }
}
