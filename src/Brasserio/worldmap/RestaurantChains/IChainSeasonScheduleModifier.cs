/*
 * Adds rebinding to another season's record to the schedule's read-only view.
 */
using Brasserio.Features.RestaurantChains.Persistence;

namespace Brasserio.Features.RestaurantChains;

public interface IChainSeasonScheduleModifier : IChainSeasonScheduleProvider
{
    void SetPersistence(IChainSeasonPersistence persistence);
}
