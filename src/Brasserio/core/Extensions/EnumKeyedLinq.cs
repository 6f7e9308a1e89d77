namespace Brasserio;

/// <summary>
/// LINQ's keyed operators over the game's enums, with <see cref="EnumEquality{T}"/> in place of the runtime's
/// default comparer (made by reflection and compiled as the game runs, once per enum). Declared in the game's root
/// namespace, so they are found before <c>System.Linq</c>'s whenever the key is an enum; other keys fall
/// through to those.
/// </summary>
public static class EnumKeyedLinq
{
    public static IEnumerable<IGrouping<TKey, TSource>> GroupBy<TSource, TKey>(this IEnumerable<TSource> source,
        Func<TSource, TKey> keySelector) where TKey : struct, Enum =>
        Enumerable.GroupBy(source, keySelector, EnumEquality<TKey>.Instance);

    public static IEnumerable<IGrouping<TKey, TElement>> GroupBy<TSource, TKey, TElement>(this IEnumerable<TSource> source,
        Func<TSource, TKey> keySelector, Func<TSource, TElement> elementSelector) where TKey : struct, Enum =>
        Enumerable.GroupBy(source, keySelector, elementSelector, EnumEquality<TKey>.Instance);

    public static ILookup<TKey, TSource> ToLookup<TSource, TKey>(this IEnumerable<TSource> source,
        Func<TSource, TKey> keySelector) where TKey : struct, Enum =>
        Enumerable.ToLookup(source, keySelector, EnumEquality<TKey>.Instance);

    public static Dictionary<TKey, TSource> ToDictionary<TSource, TKey>(this IEnumerable<TSource> source,
        Func<TSource, TKey> keySelector) where TKey : struct, Enum =>
        Enumerable.ToDictionary(source, keySelector, EnumEquality<TKey>.Instance);

    public static Dictionary<TKey, TElement> ToDictionary<TSource, TKey, TElement>(this IEnumerable<TSource> source,
        Func<TSource, TKey> keySelector, Func<TSource, TElement> elementSelector) where TKey : struct, Enum =>
        Enumerable.ToDictionary(source, keySelector, elementSelector, EnumEquality<TKey>.Instance);

    public static HashSet<T> ToHashSet<T>(this IEnumerable<T> source) where T : struct, Enum =>
        Enumerable.ToHashSet(source, EnumEquality<T>.Instance);
}
