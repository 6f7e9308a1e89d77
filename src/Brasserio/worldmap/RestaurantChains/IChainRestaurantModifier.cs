using Brasserio.Features.Restaurants;
using R3;

namespace Brasserio.Features.RestaurantChains;

/// <summary>A chain stage as the restaurants read it: a restaurant with the state of its stage.</summary>
public interface IChainRestaurantModifier : IRestaurantModifier
{
    ReadOnlyReactiveProperty<ChainStageState> State { get; }

    bool IsCompleted { get; }
}
