/*
 * Holds the saved delivery records; the item model adds one for a type it lacks.
 */
namespace Brasserio.Features.ScheduledDeliveries.Persistence;

public sealed class ScheduledDeliveryCollectionSavegame
{
    public List<ScheduledDeliverySavegame> ScheduledDeliverySavegames = new();
}
