using Brasserio.Features.GameItems;
using Brasserio.Features.Restaurants;
using R3;

namespace Brasserio.Features.RestaurantChains;

/// <summary>A chain stage: a restaurant with its chain, stage number, state, rewards and the season points it pays.</summary>
public interface IChainRestaurantProvider : IRestaurantProvider
{
    RestaurantChain Chain { get; }

    /// <summary>From 0 within its chain.</summary>
    int Stage { get; }

    bool IsCompleted { get; }
    ReadOnlyReactiveProperty<ChainStageState> State { get; }
    ReadOnlyReactiveProperty<bool> HasClaimedRewards { get; }

    /// <summary>The table's points while the event season runs with milestones left, else 0.</summary>
    ReadOnlyReactiveProperty<int> SeasonPoints { get; }

    /// <summary>The stage's own reward items, read anew at every binding.</summary>
    IRewardItem[] RewardItems { get; }
}
