/*
 * Keeps one sorted list of values per enum type, built on first use, which the filtering and
 * looping helpers here and the stepping extensions read.
 */
using System.Runtime.CompilerServices;

namespace Brasserio.Packages.Extensions;

/// <summary>All values of an enumeration, in ascending order of their unsigned bit pattern (so -1 comes last).</summary>
public static class EnumHelper<T> where T : struct, Enum
{
    private static IReadOnlyList<T>? _values;

    public static IReadOnlyList<T> Iterator => _values ??= Enum.GetValues<T>().OrderBy(UnsignedBits).ToArray();

    /// <summary>
    /// Counts names, so members sharing one value count separately, as they do in the list.
    /// </summary>
    public static int Length => Enum.GetNames<T>().Length;

    public static List<T> IteratorExcept(params T[] valuesToExclude) =>
        Iterator.Where(value => Array.IndexOf(valuesToExclude, value) < 0).ToList();

    public static void ForEach(Action<T> action) => Iterator.ForEach(action);

    /// <summary>
    /// Reads the raw bits at the enum's own size, without sign extension: an sbyte -1 becomes 255.
    /// </summary>
    private static ulong UnsignedBits(T value) => Unsafe.SizeOf<T>() switch
    {
        1 => Unsafe.As<T, byte>(ref value),
        2 => Unsafe.As<T, ushort>(ref value),
        4 => Unsafe.As<T, uint>(ref value),
        _ => Unsafe.As<T, ulong>(ref value),
    };
}
