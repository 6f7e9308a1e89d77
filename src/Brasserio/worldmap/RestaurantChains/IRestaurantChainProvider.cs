using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Restaurants;
using R3;

namespace Brasserio.Features.RestaurantChains;

/// <summary>One chain: its stages, whether all are completed, and how often they were entered.</summary>
public interface IRestaurantChainProvider : IFeatureUnlockProvider
{
    /// <summary>A stage number the chain lacks throws.</summary>
    IChainRestaurantModifier this[int stage] { get; }

    RestaurantChain Chain { get; }
    ReadOnlyReactiveProperty<bool> IsCompleted { get; }
    ReadOnlyReactiveProperty<int> VisitedCount { get; }
    RestaurantId RequiredRestaurantId { get; }
    int RequiredStars { get; }
}
