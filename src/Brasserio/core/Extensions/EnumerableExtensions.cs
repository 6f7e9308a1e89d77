namespace Brasserio.Packages.Extensions;

public static class EnumerableExtensions
{
    // Not an extension: the standard library's DistinctBy would make every call site ambiguous.
    /// <summary>The elements whose key has not been seen yet, in source order; the first of each key wins.</summary>
    public static IEnumerable<T> DistinctBy<T, TKey>(IEnumerable<T> source, Func<T, TKey> keySelector)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(keySelector);
        return Iterate(source, keySelector);
    }

    private static IEnumerable<T> Iterate<T, TKey>(IEnumerable<T> source, Func<T, TKey> keySelector)
    {
        var seen = new HashSet<TKey>();
        foreach (var element in source)
        {
            if (seen.Add(keySelector(element))) yield return element;
        }
    }
}
