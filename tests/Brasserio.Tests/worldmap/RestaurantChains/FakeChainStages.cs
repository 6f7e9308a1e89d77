using Brasserio.Features.RestaurantChains;
using Brasserio.Features.Restaurants;
using R3;

namespace Brasserio.Tests.WorldMap.RestaurantChains;

/// <summary>Every chain id shares one stage whose state the test sets through <see cref="Stage"/>.</summary>
public sealed class FakeChainStages : IChainRestaurantCollectionProvider, IChainRestaurantModifier
{
    public ReactiveProperty<ChainStageState> Stage { get; } = new(ChainStageState.Active);
    public ReactiveProperty<int> Visits { get; } = new(0);

    public IChainRestaurantModifier this[RestaurantId id] => id.IsChain() ? this : throw new KeyNotFoundException(id.ToString());

    public ReadOnlyReactiveProperty<ChainStageState> State => Stage;
    public bool IsCompleted => Stage.Value == ChainStageState.Completed;
    public RestaurantId RestaurantId => RestaurantId.RC_City_0;
    public int RequiredStars => 0;
    public ReadOnlyReactiveProperty<int> VisitedCount => Visits;
    public ReadOnlyReactiveProperty<bool> IsUnlocked { get; } = new ReactiveProperty<bool>(true);
    public ReadOnlyReactiveProperty<bool> CanUnlock { get; } = new ReactiveProperty<bool>(false);

    public void IncreaseVisitCount() => Visits.Value++;

    public void SetIsUnlocked(bool value)
    {
    }

    public bool Unlock() => false;
}
