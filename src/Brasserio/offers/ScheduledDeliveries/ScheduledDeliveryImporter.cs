/*
 * Indexes the delivery table by type once and answers the schedule and reward questions of the
 * item models from it. Row is the common lookup behind the getters, and a type without a row
 * throws there.
 */
using Brasserio.Features.GameItems;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.ScheduledDeliveries.Data;

/// <summary>The deliveries' rows by delivery type.</summary>
public sealed class ScheduledDeliveryImporter : AbstractImporter, IScheduledDeliveryData
{
    private readonly Dictionary<ScheduledDeliveryType, ScheduledDeliveriesEntity.Param> _rows = new(EnumEquality<ScheduledDeliveryType>.Instance);

    public ScheduledDeliveryImporter(ScheduledDeliveriesEntity table)
    {
        foreach (var row in table.Params)
        {
            // A second row for a type stops the load, so a lookup never depends on row order.
            if (!_rows.TryAdd((ScheduledDeliveryType)row.Type, row))
                throw new InvalidDataException($"{nameof(ScheduledDeliveriesEntity)}: the delivery type {row.Type} has more than one row.");
        }
    }

    public int GetTotalDeliveries(ScheduledDeliveryType type) => Row(type).Deliveries;

    public long GetIntervalSeconds(ScheduledDeliveryType type) => Row(type).IntervalSeconds;

    public IRewardItem GetReward(ScheduledDeliveryType type)
    {
        var row = Row(type);
        // A new reward item is built on each call from the row's item type, sub-type and amount.
        return new RewardItem((GameItemType)row.ItemType, row.ItemSubType, row.Amount);
    }

    /// <summary>
    /// Holds the reward of a single delivery; the amount is not multiplied by Deliveries.
    /// </summary>
    public IRewardItem[] GetTotalRewards(ScheduledDeliveryType type) => [GetReward(type)];

    private ScheduledDeliveriesEntity.Param Row(ScheduledDeliveryType type) =>
        _rows.TryGetValue(type, out var row) ? row : throw new KeyNotFoundException($"{nameof(ScheduledDeliveriesEntity)} has no row for the delivery {type}.");
}
