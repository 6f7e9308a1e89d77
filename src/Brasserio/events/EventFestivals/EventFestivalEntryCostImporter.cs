/*
 * Reads the entry cost once, at construction, from the first row; further rows are ignored, and an
 * empty table throws before anyone can ask for a price.
 */
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.EventFestivals.Data;

public sealed class EventFestivalEntryCostImporter(EventFestivalEntryCostEntity entry) : AbstractImporter, IEventFestivalEntryCostData
{
    public int Cost { get; } = entry.Params.Count > 0
        ? entry.Params[0].Cost
        : throw new InvalidDataException($"{nameof(EventFestivalEntryCostEntity)} holds no row.");
}
