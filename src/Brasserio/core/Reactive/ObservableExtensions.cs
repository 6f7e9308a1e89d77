/*
 * Lets callers combine two to four streams into a tuple and then work on its parts as separate
 * lambda parameters. A chain typically starts with CombineLatest, passes through WhereTuple or
 * SelectTuple and ends in Subscribe. The methods keep no state of their own; each unpacks the
 * tuple and hands over to the R3 operator of the same purpose.
 */
using R3;

namespace Brasserio.Packages.Reactive;

/// <summary>Tuple-shaped combine-latest with tuple-aware select, filter and subscribe.</summary>
public static class ObservableExtensions
{
    /// <summary>
    /// Nothing is emitted until both sides have a value; after that each new value pairs with the
    /// other side's latest. Left 1, right 5, left 2 gives (1, 5) and (2, 5). The extra selector
    /// argument makes the inner call bind to R3's operator, not to this method.
    /// </summary>
    public static Observable<(T1, T2)> CombineLatest<T1, T2>(this Observable<T1> left, Observable<T2> right) =>
        left.CombineLatest(right, (a, b) => (a, b));

    public static Observable<(T1, T2, T3)> CombineLatest<T1, T2, T3>(this Observable<T1> term1, Observable<T2> term2, Observable<T3> term3) =>
        term1.CombineLatest(term2, term3, (a, b, c) => (a, b, c));

    public static Observable<(T1, T2, T3, T4)> CombineLatest<T1, T2, T3, T4>(
        this Observable<T1> term1, Observable<T2> term2, Observable<T3> term3, Observable<T4> term4) =>
        term1.CombineLatest(term2, term3, term4, (a, b, c, d) => (a, b, c, d));

    public static Observable<TR> SelectTuple<T1, T2, TR>(this Observable<(T1, T2)> observable, Func<T1, T2, TR> action) =>
        observable.Select(t => action(t.Item1, t.Item2));

    public static Observable<TR> SelectTuple<T1, T2, T3, TR>(this Observable<(T1, T2, T3)> observable, Func<T1, T2, T3, TR> action) =>
        observable.Select(t => action(t.Item1, t.Item2, t.Item3));

    public static Observable<TR> SelectTuple<T1, T2, T3, T4, TR>(this Observable<(T1, T2, T3, T4)> observable, Func<T1, T2, T3, T4, TR> action) =>
        observable.Select(t => action(t.Item1, t.Item2, t.Item3, t.Item4));

    /// <summary>
    /// The predicate sees the parts, but the whole tuple passes on, so further tuple operators can
    /// follow.
    /// </summary>
    public static Observable<(T1, T2)> WhereTuple<T1, T2>(this Observable<(T1, T2)> observable, Func<T1, T2, bool> action) =>
        observable.Where(t => action(t.Item1, t.Item2));

    public static Observable<(T1, T2, T3)> WhereTuple<T1, T2, T3>(this Observable<(T1, T2, T3)> observable, Func<T1, T2, T3, bool> action) =>
        observable.Where(t => action(t.Item1, t.Item2, t.Item3));

    public static Observable<(T1, T2, T3, T4)> WhereTuple<T1, T2, T3, T4>(this Observable<(T1, T2, T3, T4)> observable, Func<T1, T2, T3, T4, bool> action) =>
        observable.Where(t => action(t.Item1, t.Item2, t.Item3, t.Item4));

    /// <summary>
    /// The one-parameter lambda selects R3's Subscribe, so this does not call itself. The caller
    /// owns the returned subscription.
    /// </summary>
    public static IDisposable Subscribe<T1, T2>(this Observable<(T1, T2)> observable, Action<T1, T2> action) =>
        observable.Subscribe(t => action(t.Item1, t.Item2));

    public static IDisposable Subscribe<T1, T2, T3>(this Observable<(T1, T2, T3)> observable, Action<T1, T2, T3> action) =>
        observable.Subscribe(t => action(t.Item1, t.Item2, t.Item3));

    public static IDisposable Subscribe<T1, T2, T3, T4>(this Observable<(T1, T2, T3, T4)> observable, Action<T1, T2, T3, T4> action) =>
        observable.Subscribe(t => action(t.Item1, t.Item2, t.Item3, t.Item4));
}
