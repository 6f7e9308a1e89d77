using R3;

namespace Brasserio.Features.RestaurantChains;

/// <summary>
/// Stands for the chain seasons until they are built: the feature counts as open, so the screens that wait for it
/// (the managers tab) show their content, but no season ever runs, so the chains tab stays closed.
/// </summary>
public sealed class NoRunningChainSeason : IChainSeasonsCollectionProvider, IChainSeasonScheduleProvider, IChainSeasonUnlockProvider
{
    public IChainSeasonScheduleProvider ScheduleModifier => this;
    public bool IsRunning => false;
    public ReadOnlyReactiveProperty<bool> IsUnlocked { get; } = new ReactiveProperty<bool>(true);
}
