/*
 * Checks the calendar's table against the game item table and returns one readable message per
 * problem found. Row checks come first, then checks over the set of days; an empty result means no
 * rule was broken.
 */
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.RecurringRewards.Data;

/// <summary>The calendar asks for every day from its first to its last: the days must follow on without a gap, each of known rewards.</summary>
public static class RecurringRewardTableRules
{
    private const string Days = "global/" + nameof(RecurringRewardItemsEntity) + ".json";

    public static IEnumerable<string> Problems(IReadOnlyDictionary<Type, IEntity> globals)
    {
        // Without both tables there is nothing to compare, so no problem is reported.
        if (!globals.TryGetValue(typeof(RecurringRewardItemsEntity), out var table) || !globals.TryGetValue(typeof(GameItemsEntity), out var itemTable))
            return [];
        var rows = ((RecurringRewardItemsEntity)table).Params;
        // Returns early because Min and Max below throw on an empty set.
        if (rows.Count == 0) return [$"{Days}: holds no day; the calendar needs at least one."];
        var problems = new List<string>();
        var items = ((GameItemsEntity)itemTable).Params.Select(r => r.Id).ToHashSet();
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var at = $"{Days} row {i + 1} (day {row.Day})";
            if (!items.Contains(row.GameItemId)) problems.Add($"{at}: GameItemId {row.GameItemId} is no game item.");
            if (row.Amount <= 0) problems.Add($"{at}: Amount must be above 0, found {row.Amount}.");
        }
        // A set, since several rows may share a day to form its bundle.
        var days = rows.Select(r => r.Day).ToHashSet();
        var (min, max) = (days.Min(), days.Max());
        if (min < 1) problems.Add($"{Days}: the first day is {min}; days count from 1.");
        // Rows for days 1, 2 and 4 give Range(1, 4), and day 3 is reported.
        foreach (var missing in Enumerable.Range(min, max - min + 1).Where(d => !days.Contains(d)))
            problems.Add($"{Days}: no row for day {missing}; the days from {min} to {max} must follow on.");
        return problems;
    }
}
