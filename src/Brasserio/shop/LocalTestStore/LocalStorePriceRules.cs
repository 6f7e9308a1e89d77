/*
 * Compares the price table with the package table and returns each mismatch as a message instead
 * of throwing. One pass over the price rows reports bad rows and collects their ids; a second pass
 * uses that set to find sold ids without a price.
 */
using Brasserio.Features.IapPackages.Data;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Services.LocalTestStore;

/// <summary>The local test store prices each store id the desktop sells once, and nothing else.</summary>
public static class LocalStorePriceRules
{
    private const string Prices = "global/" + nameof(LocalStorePricesEntity) + ".json";

    public static IEnumerable<string> Problems(IReadOnlyDictionary<Type, IEntity> globals)
    {
        // With either table absent there is nothing to compare, which counts as no problems.
        if (!globals.TryGetValue(typeof(LocalStorePricesEntity), out var priceTable) || !globals.TryGetValue(typeof(IapPackagesEntity), out var packageTable))
            return [];
        var problems = new List<string>();
        // The desktop sells under the Play Store's ids.
        var sold = ((IapPackagesEntity)packageTable).Params.Select(p => p.PlayStoreId).Where(id => id != IapProductCatalogue.Unavailable).ToHashSet();
        var seen = new HashSet<string>();
        var rows = ((LocalStorePricesEntity)priceTable).Params;
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            // Rows are counted from 1 in messages: index 0 reads "row 1".
            var at = $"{Prices} row {i + 1}";
            if (!sold.Contains(row.StoreId)) problems.Add($"{at}: StoreId \"{row.StoreId}\" is no store id a package is sold under.");
            // Add returns false for an id already in the set, so of two equal rows only the second
            // is reported. A price of 0 passes the next check.
            if (!seen.Add(row.StoreId)) problems.Add($"{at}: StoreId \"{row.StoreId}\" is priced twice.");
            if (row.UsdCents < 0) problems.Add($"{at}: UsdCents {row.UsdCents} is below 0.");
        }
        // A set has no order of its own; sorting keeps the messages in the same order on each run.
        foreach (var missing in sold.Where(id => !seen.Contains(id)).Order(StringComparer.Ordinal))
            problems.Add($"{Prices}: store id \"{missing}\" has no price.");
        return problems;
    }
}
