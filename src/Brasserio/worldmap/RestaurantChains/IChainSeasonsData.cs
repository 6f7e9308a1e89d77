using Brasserio.Features.Durations;

namespace Brasserio.Features.RestaurantChains.Data;

/// <summary>The chain seasons' week: it ends on Sunday at 23:59:59 UTC.</summary>
public interface IChainSeasonsData : IWeeklyScheduleData;
