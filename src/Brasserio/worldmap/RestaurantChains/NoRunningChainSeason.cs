namespace Brasserio.Features.RestaurantChains;

/// <summary>Stands for the chain seasons until they are built: no season ever runs, so their tab stays closed.</summary>
public sealed class NoRunningChainSeason : IChainSeasonsCollectionProvider, IChainSeasonScheduleProvider
{
    public IChainSeasonScheduleProvider ScheduleModifier => this;
    public bool IsRunning => false;
}
