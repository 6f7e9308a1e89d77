/*
 * Indexes the continue costs by stage once, while it is constructed, and answers each later lookup
 * from that dictionary. A stage without a row throws rather than counting as free.
 */
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.EventFestivals.Data;

public sealed class EventFestivalContinueCostsImporter : AbstractImporter, IEventFestivalContinueCostsData
{
    private readonly Dictionary<int, int> _costs = new();

    public EventFestivalContinueCostsImporter(EventFestivalContinueCostsEntity costs)
    {
        // TryAdd does not overwrite, so a doubled stage stops construction instead of letting the
        // row order decide the price.
        foreach (var row in costs.Params)
            if (!_costs.TryAdd(row.Stage, row.Cost))
                throw new InvalidDataException($"{nameof(EventFestivalContinueCostsEntity)}: the stage {row.Stage} has more than one row.");
    }

    public int GetCostForStage(int stage) => _costs.TryGetValue(stage, out var cost)
        ? cost
        : throw new KeyNotFoundException($"{nameof(EventFestivalContinueCostsEntity)} has no cost for stage {stage}.");
}
