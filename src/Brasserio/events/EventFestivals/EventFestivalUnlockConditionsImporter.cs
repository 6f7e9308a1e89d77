/*
 * Turns the unlock table's first row into typed values, read once in the constructor, so later
 * changes to the table do not show.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.EventFestivals.Data;

public sealed class EventFestivalUnlockConditionsImporter : AbstractImporter, IEventFestivalUnlockConditionsData
{
    public EventFestivalUnlockConditionsImporter(EventFestivalUnlockConditionsEntity conditions)
    {
        // Checked before the row is read, so an empty table fails under its own name instead of
        // with an index error.
        if (conditions.Params.Count == 0) throw new InvalidDataException($"{nameof(EventFestivalUnlockConditionsEntity)} holds no row.");
        RestaurantId = (RestaurantId)conditions.Params[0].RestaurantId;
        StarCount = conditions.Params[0].Stars;
    }

    public RestaurantId RestaurantId { get; }
    public int StarCount { get; }
}
