namespace Brasserio.Features.Managers.Data;

/// <summary>The lookups the manager importers share: a missing key and a row past the key's last level are named.</summary>
internal static class ManagerDataLookup
{
    public static TValue Get<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> map, TKey key, string table) where TKey : notnull =>
        map.TryGetValue(key, out var value) ? value : throw new KeyNotFoundException($"{table} has no rows for {key}.");

    // Position is level: the rows of a key are listed from level 0 upwards.
    public static TRow At<TRow>(IReadOnlyList<TRow> rows, int position, string table, object key) =>
        position >= 0 && position < rows.Count
            ? rows[position]
            : throw new ArgumentOutOfRangeException(nameof(position), position, $"{table} has {rows.Count} rows for {key}.");

    public static void AddUnique<TKey, TValue>(Dictionary<TKey, TValue> map, TKey key, TValue value, string table) where TKey : notnull
    {
        if (!map.TryAdd(key, value)) throw new InvalidDataException($"{table}: {key} has more than one row.");
    }

    public static Dictionary<TKey, TRow[]> Group<TKey, TRow>(IEnumerable<TRow> rows, Func<TRow, TKey> key) where TKey : notnull =>
        rows.GroupBy(key).ToDictionary(group => group.Key, group => group.ToArray());
}
