using R3;

namespace Brasserio.Features.RestaurantChains;

/// <summary>The chain seasons open with the City chain.</summary>
public sealed class ChainSeasonUnlockModel(IRestaurantChainCollectionProvider chains) : IChainSeasonUnlockProvider
{
    public ReadOnlyReactiveProperty<bool> IsUnlocked { get; } = chains[RestaurantChain.City].IsUnlocked;
}
