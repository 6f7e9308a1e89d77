using System.Text.Json;
using Brasserio.Server.Guards;

namespace Brasserio.Server.Purchases;

/// <summary>
/// What the local test store sells and for how much: the game's own price table, shipped beside the server, read when
/// it starts. An order is only opened for a product on it, at its price.
/// </summary>
public sealed class StorePriceList
{
    public const string FileName = "LocalStorePricesEntity.json";

    private readonly IReadOnlyDictionary<string, long> _cents;

    public StorePriceList(IReadOnlyDictionary<string, long> cents) => _cents = cents;

    /// <summary>The table shipped beside the server.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "data", "server", "store");

    public bool TryGetCents(string storeId, out long cents) => _cents.TryGetValue(storeId, out cents);

    /// <summary>Reads the folder's price table. Throws <see cref="InvalidDataException"/> naming the file and the row.</summary>
    public static StorePriceList Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        var rows = DataFileJson.ReadRows<Row>(path, out var unread);
        if (rows is null) throw DataFileJson.Refusal(path, "is not valid", unread!);
        var cents = new Dictionary<string, long>(StringComparer.Ordinal);
        for (var i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            var problem = row.StoreId.Length == 0 ? "StoreId is empty."
                : row.UsdCents < 0 ? $"UsdCents {row.UsdCents} is negative."
                : !cents.TryAdd(row.StoreId, row.UsdCents) ? $"StoreId {row.StoreId} is given twice."
                : null;
            if (problem is not null) throw new InvalidDataException($"{path} row {i + 1}: {problem}");
        }
        return new StorePriceList(cents);
    }


    internal sealed record Row(string StoreId, long UsdCents);
}
