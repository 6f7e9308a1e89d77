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
        Row[]? rows;
        try
        {
            rows = JsonSerializer.Deserialize(File.ReadAllText(path), FileJson.InfoOf<Row[]>());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new InvalidDataException($"{path} cannot be read: {e.Message}");
        }
        var cents = new Dictionary<string, long>(StringComparer.Ordinal);
        for (var i = 0; i < (rows ?? []).Length; i++)
        {
            var row = rows![i];
            if (row.StoreId.Length == 0 || row.UsdCents < 0 || !cents.TryAdd(row.StoreId, row.UsdCents))
                throw new InvalidDataException($"{path} row {i + 1}: a store id must be given once, with a price of 0 cents or more.");
        }
        return new StorePriceList(cents);
    }

    private static readonly JsonSerializerOptions FileJson = new() { RespectRequiredConstructorParameters = true, TypeInfoResolver = ServerJsonContext.Default };

    internal sealed record Row(string StoreId, long UsdCents);
}
