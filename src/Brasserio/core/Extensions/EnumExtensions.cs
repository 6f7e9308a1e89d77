/*
 * Moves from an enum member to its neighbour, either stopping at the ends or wrapping round. Each
 * step finds the current value's index in the cached list and shifts it by one, so the index -1 of
 * a non-member leads both forward steps to the first member.
 */
namespace Brasserio.Packages.Extensions;

/// <summary>Steps through an enumeration's values in <see cref="EnumHelper{T}.Iterator"/> order; a non-member sits before the first.</summary>
public static class EnumExtensions
{
    public static T Next<T>(this T current) where T : struct, Enum
    {
        var values = EnumHelper<T>.Iterator;
        return values[Math.Min(Position(current) + 1, values.Count - 1)];
    }

    public static T NextWrap<T>(this T current) where T : struct, Enum
    {
        var values = EnumHelper<T>.Iterator;
        return values[(Position(current) + 1) % values.Count];
    }

    public static T Previous<T>(this T current) where T : struct, Enum
    {
        var values = EnumHelper<T>.Iterator;
        return values[Math.Max(Position(current) - 1, 0)];
    }

    public static T PreviousWrap<T>(this T current) where T : struct, Enum
    {
        var values = EnumHelper<T>.Iterator;
        var position = Position(current);
        // Covers the first member (0) and a non-member (-1) together; both go to the last value.
        return values[position <= 0 ? values.Count - 1 : position - 1];
    }

    private static int Position<T>(T current) where T : struct, Enum => EnumHelper<T>.Iterator.IndexOf(current);
}
