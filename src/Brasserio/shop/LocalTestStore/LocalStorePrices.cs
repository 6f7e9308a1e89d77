using System.Globalization;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Services.LocalTestStore;

/// <summary>The local test store's prices, checked with the data pack: one per store id the desktop sells.</summary>
public sealed class LocalStorePrices(LocalStorePricesEntity table)
{
    public const string Currency = "USD";

    private readonly IReadOnlyDictionary<string, int> _cents = table.Params.ToDictionary(p => p.StoreId, p => p.UsdCents, StringComparer.Ordinal);

    public decimal PriceOf(string storeId) =>
        _cents.TryGetValue(storeId, out var cents) ? cents / 100m : throw new KeyNotFoundException($"{nameof(LocalStorePricesEntity)} has no price for \"{storeId}\".");

    /// <summary>"$4.99".</summary>
    public static string PriceText(decimal usd) => "$" + usd.ToString("0.00", CultureInfo.InvariantCulture);
}
