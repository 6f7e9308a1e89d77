namespace Brasserio.Features.RestaurantChains;

public interface IChainSeasonScheduleProvider
{
    /// <summary>A chain season runs now.</summary>
    bool IsRunning { get; }
}
