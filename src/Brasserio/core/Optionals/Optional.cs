/*
 * Creates optionals and chains work on them without callers testing for presence. Select and
 * SelectMany both go through Match, which runs exactly one of two functions, so a mapper is never
 * called for an absent value.
 */
namespace Brasserio.Packages.Optionals;

public static class Optional
{
    /// <summary>A present optional; a null reference is held as it is.</summary>
    public static IOptional<T> Of<T>(T value) => new Just<T>(value);

    public static IOptional<T> Empty<T>() => Nothing<T>.Instance;

    /// <summary>Absent for a null reference, present otherwise.</summary>
    public static IOptional<T> ToOptional<T>(this T? value) => value is null ? Empty<T>() : Of(value);

    /// <summary>Maps a present value; a null result turns into an absent optional.</summary>
    public static IOptional<TResult> Select<T, TResult>(this IOptional<T> optional, Func<T, TResult> mapper) =>
        Match(optional, v => mapper(v).ToOptional(), Empty<TResult>);

    /// <summary>
    /// The mapper's optional is returned as it is, not wrapped again, so an absent result makes the
    /// whole chain absent.
    /// </summary>
    public static IOptional<TResult> SelectMany<T, TResult>(this IOptional<T> optional, Func<T, IOptional<TResult>> mapper) =>
        Match(optional, mapper, Empty<TResult>);

    /// <summary>
    /// The default given to ValueOr is only a filler: this branch runs when a value is present, and
    /// that value is returned.
    /// </summary>
    public static TResult Match<T, TResult>(this IOptional<T> optional, Func<T, TResult> some, Func<TResult> none) =>
        optional.IsPresent ? some(optional.ValueOr(default!)) : none();

    public static void CombineIfPresent<T1, T2>(this IOptional<T1> optional, Func<T1, IOptional<T2>> valueMapper, Action<T1, T2> actionIfPresent)
    {
        if (optional.IsNotPresent) return;
        var a = optional.ValueOr(default!);
        // The second optional is asked for only once the first is known to be present, and it may
        // depend on the first value.
        var second = valueMapper(a);
        if (second.IsPresent) actionIfPresent(a, second.ValueOr(default!));
    }

    public static void CombineIfPresent<T1, T2>(this IOptional<T1> optional1, IOptional<T2> optional2, Action<T1, T2> actionIfPresent) =>
        CombineIfPresent(optional1, _ => optional2, actionIfPresent);
}
