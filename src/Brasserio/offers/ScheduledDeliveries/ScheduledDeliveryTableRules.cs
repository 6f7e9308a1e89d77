/*
 * Checks the delivery and offer tables against the enums and the game items, and returns each
 * problem as a line of text. One pass goes over the delivery types to find missing or repeated
 * rows, a second over the rows to check their values, a third over the offers. Problems are
 * gathered rather than thrown, so one run reports them all.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.ScheduledDeliveries.Data;

/// <summary>Every delivery type has one row paying a known item at least once on a real interval, and is a game item; every delivery offer is a package.</summary>
public static class ScheduledDeliveryTableRules
{
    private const string Deliveries = "global/" + nameof(ScheduledDeliveriesEntity) + ".json";
    private const string Offers = "global/" + nameof(ScheduledDeliveryOffersEntity) + ".json";

    public static IEnumerable<string> Problems(IReadOnlyDictionary<Type, IEntity> globals)
    {
        // Without all three tables nothing is compared, and the result is empty.
        if (!globals.TryGetValue(typeof(ScheduledDeliveriesEntity), out var deliveryTable) || !globals.TryGetValue(typeof(ScheduledDeliveryOffersEntity), out var offerTable)
            || !globals.TryGetValue(typeof(GameItemsEntity), out var itemTable))
            return [];
        var rows = ((ScheduledDeliveriesEntity)deliveryTable).Params;
        var items = ((GameItemsEntity)itemTable).Params;
        var problems = new List<string>();
        foreach (var type in Enum.GetValues<ScheduledDeliveryType>())
        {
            var count = rows.Count(r => r.Type == (int)type);
            // Both 0 and 2 rows are reported; the importer would throw on the second of two.
            if (count != 1) problems.Add($"{Deliveries}: the delivery {type} ({(int)type}) has {count} rows; it takes one.");
            // All is true when no item matches both type and sub-type, and also when the item
            // table is empty.
            if (items.All(g => g.GameItemType != (int)GameItemType.ScheduledDelivery || g.SubType != (int)type))
                problems.Add($"{Deliveries}: no game item is the delivery {type} (type {GameItemType.ScheduledDelivery}, sub-type {(int)type}).");
        }
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var at = $"{Deliveries} row {i + 1} (type {row.Type})";
            // The pass over the types never meets a row whose number is outside the enum, so it is
            // caught here. Row numbers in the messages count from 1.
            if (!Enum.IsDefined((ScheduledDeliveryType)row.Type)) problems.Add($"{at}: Type {row.Type} is no delivery type.");
            if (row.Deliveries < 1) problems.Add($"{at}: Deliveries must be 1 or more, found {row.Deliveries}.");
            // GetDaysMissedSinceLastClaim divides by the interval, so 0 must not get through.
            if (row.IntervalSeconds < 1) problems.Add($"{at}: IntervalSeconds must be 1 or more, found {row.IntervalSeconds}.");
            if (row.Amount < 1) problems.Add($"{at}: Amount must be 1 or more, found {row.Amount}.");
            // Type and sub-type must match on the same item; a match of each on different items is
            // still a problem.
            if (items.All(g => g.GameItemType != row.ItemType || g.SubType != row.ItemSubType))
                problems.Add($"{at}: item type {row.ItemType} with sub-type {row.ItemSubType} is no game item.");
        }
        var offers = ((ScheduledDeliveryOffersEntity)offerTable).Params;
        for (var i = 0; i < offers.Count; i++)
            if (!Enum.IsDefined((IapId)offers[i].IapId)) problems.Add($"{Offers} row {i + 1}: IapId {offers[i].IapId} is no package.");
        return problems;
    }
}
