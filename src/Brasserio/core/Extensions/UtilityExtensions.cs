/*
 * Collects general helpers for sequences, nullable values, repeated creation, debug-style text and
 * parity. The formatting overloads for string keys delegate to the general dictionary one, and the
 * index search also serves the enum stepping code.
 */
namespace Brasserio.Packages.Extensions;

public static class UtilityExtensions
{
    public static void ForEach<T>(this IEnumerable<T> enumeration, Action<T> action)
    {
        using var enumerator = enumeration.GetEnumerator();
        while (enumerator.MoveNext()) action(enumerator.Current);
    }

    /// <summary>
    /// Unwraps the nullable for the action; with no value the action does not run.
    /// </summary>
    public static void IfPresent<T>(this T? value, Action<T> action) where T : struct
    {
        if (value.HasValue) action(value.Value);
    }

    /// <summary>
    /// Walks the sequence from the start and returns the zero-based position of the first match, or
    /// -1 when nothing matches.
    /// </summary>
    public static int IndexOf<T>(this IEnumerable<T> enumeration, T value, IEqualityComparer<T>? comparer = null)
    {
        comparer ??= EqualityComparer<T>.Default;
        var index = 0;
        foreach (var element in enumeration)
        {
            if (comparer.Equals(element, value)) return index;
            index++;
        }
        return -1;
    }

    /// <summary>
    /// Calls the mapper once per item, so each entry is a separate result; zero gives an empty list
    /// without calling it.
    /// </summary>
    public static List<T> TimesSelect<T>(this int amount, Func<T> mapper)
    {
        // Rejects a negative amount here, before the list is created or the mapper runs.
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        var results = new List<T>(amount);
        for (var i = 0; i < amount; i++) results.Add(mapper());
        return results;
    }

    /// <summary>
    /// Null reads as the word null and an empty sequence as {}, so the two stay distinguishable; 1
    /// and 2 give {1, 2}.
    /// </summary>
    public static string ToFormattedString<T>(this IEnumerable<T>? list, string separator = ", ") =>
        list is null ? "null" : "{" + string.Join(separator, list) + "}";

    public static string ToFormattedString<T>(this IEnumerable<T>? list, Func<T, string> mapper, string separator = ", ") =>
        list is null ? "null" : "{" + string.Join(separator, list.Select(mapper)) + "}";

    /// <summary>
    /// With "; " and "=" as separators, a to 1 and b to 2 reads {a=1; b=2}.
    /// </summary>
    public static string ToFormattedString<K, V>(this IReadOnlyDictionary<K, V>? dictionary, Func<K, string> keyMapper, Func<V, string> valueMapper,
        string elementSeparator, string keyValueSeparator) =>
        dictionary is null
            ? "null"
            : "{" + string.Join(elementSeparator, dictionary.Select(pair => keyMapper(pair.Key) + keyValueSeparator + valueMapper(pair.Value))) + "}";

    public static string ToFormattedString<V>(this IReadOnlyDictionary<string, V>? dictionary, Func<V, string> valueMapper,
        string elementSeparator, string keyValueSeparator) =>
        dictionary.ToFormattedString(key => key, valueMapper, elementSeparator, keyValueSeparator);

    public static string ToFormattedString(this IReadOnlyDictionary<string, string>? dictionary, string elementSeparator, string keyValueSeparator) =>
        dictionary.ToFormattedString(key => key, value => value, elementSeparator, keyValueSeparator);

    /// <summary>
    /// Asks for one element at most, so a long or endless sequence is not walked through, though a
    /// lazy one does start running.
    /// </summary>
    public static bool IsNullOrEmpty<T>(this IEnumerable<T>? enumeration)
    {
        if (enumeration is null) return true;
        using var enumerator = enumeration.GetEnumerator();
        return !enumerator.MoveNext();
    }

    /// <summary>
    /// Tests the lowest bit, which also holds for negative numbers: -4 is even, -3 is not.
    /// </summary>
    public static bool IsEven(this int value) => (value & 1) == 0;

    /// <summary>The remainder keeps the sign of the value, so negative odd values are not odd here.</summary>
    public static bool IsOdd(this int value) => value % 2 == 1;
}
