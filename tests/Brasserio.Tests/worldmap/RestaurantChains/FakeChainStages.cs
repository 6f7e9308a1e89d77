/*
 * Stands in for both the chain stage collection and the single stage it hands out, so one object
 * answers for every chain id. Tests steer it through StageState, Visits and Rewards, while
 * unlocking and claiming leave it unchanged.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.RestaurantChains.Persistence;
using Brasserio.Features.Restaurants;
using R3;

namespace Brasserio.Tests.WorldMap.RestaurantChains;

/// <summary>Every chain id shares one stage whose state the test sets through <see cref="StageState"/>.</summary>
public sealed class FakeChainStages : IChainRestaurantCollectionProvider, IChainRestaurantModifier
{
    public ReactiveProperty<ChainStageState> StageState { get; } = new(ChainStageState.Active);
    public ReactiveProperty<int> Visits { get; } = new(0);

    /// <summary>
    /// A restaurant outside the chains throws, as a missing dictionary key would. Completing the
    /// stage through one chain id completes it for all of them.
    /// </summary>
    public IChainRestaurantModifier this[RestaurantId id] => id.IsChain() ? this : throw new KeyNotFoundException(id.ToString());
    public IReadOnlyList<IChainRestaurantModifier> All => [this];

    /// <summary>
    /// The same property seen read-only, so subscribers hear of each change a test makes to
    /// StageState.
    /// </summary>
    public ReadOnlyReactiveProperty<ChainStageState> State => StageState;
    public bool IsCompleted => StageState.Value == ChainStageState.Completed;
    /// <summary>
    /// Stays RC_City_0 whichever chain id was asked for.
    /// </summary>
    public RestaurantId RestaurantId => RestaurantId.RC_City_0;
    public RestaurantChain Chain => RestaurantChain.City;
    public int Stage => 0;
    public int RequiredStars => 0;
    public ReadOnlyReactiveProperty<int> VisitedCount => Visits;
    public ReadOnlyReactiveProperty<bool> IsUnlocked { get; } = new ReactiveProperty<bool>(true);
    public ReadOnlyReactiveProperty<bool> CanUnlock { get; } = new ReactiveProperty<bool>(false);
    public ReadOnlyReactiveProperty<bool> HasClaimedRewards { get; } = new ReactiveProperty<bool>(false);
    public ReadOnlyReactiveProperty<int> SeasonPoints { get; } = new ReactiveProperty<int>(0);
    public IRewardItem[] Rewards { get; set; } = [];
    public IRewardItem[] RewardItems => Rewards;

    public void IncreaseVisitCount() => Visits.Value++;

    public void SetIsUnlocked(bool value)
    {
    }

    /// <summary>
    /// Refuses even when StageState is Locked, and leaves the state alone.
    /// </summary>
    public bool Unlock() => false;

    public void SetPersistence(IChainRestaurantPersistence persistence)
    {
    }

    /// <summary>
    /// Moves to Completed from any state, Locked included.
    /// </summary>
    public void Complete() => StageState.Value = ChainStageState.Completed;

    public void SetHasClaimedRewards(bool value)
    {
    }
}
