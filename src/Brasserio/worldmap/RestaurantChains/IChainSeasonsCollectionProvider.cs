namespace Brasserio.Features.RestaurantChains;

public interface IChainSeasonsCollectionProvider
{
    /// <summary>The current chain season's schedule.</summary>
    IChainSeasonScheduleProvider ScheduleModifier { get; }
}
