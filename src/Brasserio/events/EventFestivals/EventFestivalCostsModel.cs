/*
 * Hands each cost question straight to the entry and continue data and keeps no copy, so a failed
 * stage lookup reaches the caller.
 */
using Brasserio.Features.EventFestivals.Data;

namespace Brasserio.Features.EventFestivals;

public sealed class EventFestivalCostsModel(IEventFestivalEntryCostData entry, IEventFestivalContinueCostsData continues) : IEventFestivalCostsProvider
{
    public int EntryCost => entry.Cost;
    public int GetContinueCostForStage(int stage) => continues.GetCostForStage(stage);
}
