using Brasserio.Features.Restaurants;
using R3;

namespace Brasserio.Features.RestaurantChains;

public interface IChainStagesAggregationProvider
{
    /// <summary>The stage the chains page shows for the chosen chain.</summary>
    ReadOnlyReactiveProperty<RestaurantId> SelectedChainRestaurantId { get; }
}
