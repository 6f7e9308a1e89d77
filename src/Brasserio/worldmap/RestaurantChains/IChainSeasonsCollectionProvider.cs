namespace Brasserio.Features.RestaurantChains;

public interface IChainSeasonsCollectionProvider
{
    /// <summary>The current chain season's schedule; the one object follows every new season.</summary>
    IChainSeasonScheduleProvider ScheduleModifier { get; }
}
