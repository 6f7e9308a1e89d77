/*
 * Builds small stream operators out of R3's: filters, edge detectors over consecutive values, and
 * combinations of several streams into one bool, sum or unit. The subscribing helpers drop the
 * value or, in SubscribeForEachEntry, manage one subscription per entry. OncePerFrame and
 * ThrottleSinceLast limit the rate of values. Most operators here only compose others;
 * OncePerFrame keeps its own state per subscriber, guarded by a lock.
 */
using R3;

namespace Brasserio.Packages.Reactive;

/// <summary>The foundation's vocabulary of stream filters, edges, combinators and blind subscriptions.</summary>
public static class ReactivePropertyExtensions
{
    public static Observable<bool> IfTrue(this Observable<bool> source) => source.Where(v => v);
    public static Observable<bool> IfFalse(this Observable<bool> source) => source.Where(v => !v);
    public static Observable<bool> Negate(this Observable<bool> source) => source.Select(v => !v);
    // For plain value types every value passes.
    public static Observable<T> IfNotNull<T>(this Observable<T> source) => source.Where(v => v is not null);

    /// <summary>
    /// Pairwise needs two values, so an initial true is no switch. The sequence true, false, true,
    /// true emits once, for the step from false to true.
    /// </summary>
    public static Observable<(bool Previous, bool Current)> IfSwitchedToTrue(this Observable<bool> source) =>
        source.Pairwise().Where(p => !p.Previous && p.Current);

    public static Observable<(bool Previous, bool Current)> IfSwitchedToFalse(this Observable<bool> source) =>
        source.Pairwise().Where(p => p.Previous && !p.Current);

    /// <summary>
    /// The condition receives the previous value first, then the current one. The first value is
    /// never emitted, as it has nothing to be compared with.
    /// </summary>
    public static Observable<T> RegisterChange<T>(this Observable<T> source, Func<T, T, bool> changeCondition) =>
        source.Pairwise().Where(p => changeCondition(p.Previous, p.Current)).Select(p => p.Current);

    /// <summary>
    /// Compares neighbours, not a running maximum: 3, 5, 4, 5 emits 5 twice. Equal neighbours do
    /// not count.
    /// </summary>
    public static Observable<T> RegisterIncrease<T>(this Observable<T> source) where T : IComparable<T> =>
        source.RegisterChange((previous, current) => current.CompareTo(previous) > 0);

    public static Observable<T> RegisterDecrease<T>(this Observable<T> source) where T : IComparable<T> =>
        source.RegisterChange((previous, current) => current.CompareTo(previous) < 0);

    /// <summary>
    /// Emits for each value of either stream, without waiting for the other.
    /// </summary>
    public static Observable<Unit> MergeAsUnit<TA, TB>(this Observable<TA> source, Observable<TB> other) =>
        source.AsUnitObservable().Merge(other.AsUnitObservable());

    /// <summary>
    /// Unlike MergeAsUnit, stays silent until both streams have produced a value, then emits for
    /// each new value of either.
    /// </summary>
    public static Observable<Unit> CombineAsUnit<TA, TB>(this Observable<TA> source, Observable<TB> other) =>
        source.CombineLatest(other, (_, _) => Unit.Default);

    /// <summary>
    /// Folds the streams pairwise from the source; without others the source itself is returned. No
    /// result appears until all the streams have a value.
    /// </summary>
    public static Observable<bool> CombineUsingAnd(this Observable<bool> source, params Observable<bool>[] others) =>
        others.Aggregate(source, (acc, next) => acc.CombineLatest(next, (a, b) => a && b));

    public static Observable<bool> CombineUsingAnd(this IEnumerable<Observable<bool>> sources) =>
        Observable.CombineLatest(sources).Select(values => values.All(v => v));

    /// <summary>
    /// The cast changes the element type so that the call picks the Observable overload; without it
    /// this method would call itself.
    /// </summary>
    public static Observable<bool> CombineUsingAnd(this IEnumerable<ReadOnlyReactiveProperty<bool>> sources) =>
        sources.Select(p => (Observable<bool>)p).CombineUsingAnd();

    public static Observable<bool> CombineUsingOr(this Observable<bool> source, params Observable<bool>[] others) =>
        others.Aggregate(source, (acc, next) => acc.CombineLatest(next, (a, b) => a || b));

    public static Observable<bool> CombineUsingOr(this IEnumerable<Observable<bool>> sources) =>
        Observable.CombineLatest(sources).Select(values => values.Any(v => v));

    /// <summary>
    /// The cast is needed here for the same reason as in the And form: it steers the call to the
    /// Observable overload.
    /// </summary>
    public static Observable<bool> CombineUsingOr(this IEnumerable<ReadOnlyReactiveProperty<bool>> sources) =>
        sources.Select(p => (Observable<bool>)p).CombineUsingOr();

    public static Observable<int> CombineToSum(this Observable<int> source, params Observable<int>[] others) =>
        others.Aggregate(source, (acc, next) => acc.CombineLatest(next, (a, b) => a + b));

    /// <summary>
    /// LINQ's Sum is checked, so a total outside the range of int raises OverflowException instead
    /// of wrapping.
    /// </summary>
    public static Observable<int> CombineToSum(this IEnumerable<Observable<int>> sources) =>
        Observable.CombineLatest(sources).Select(values => values.Sum());

    public static IDisposable Subscribe(this Observable<Unit> source, Action action) => source.Subscribe(_ => action());

    public static IDisposable SubscribeBlind<T>(this Observable<T> source, Action action) => source.Subscribe(_ => action());

    /// <summary>
    /// Takes a function where only its side effect matters; the result is dropped.
    /// </summary>
    public static IDisposable SubscribeBlind<T, TResult>(this Observable<T> source, Func<TResult> function) => source.Subscribe(_ => function());

    /// <summary>Subscribes every entry of each new sequence; a new sequence ends the previous entries' subscriptions.</summary>
    public static IDisposable SubscribeForEachEntry<T>(this Observable<IEnumerable<T>> collection, Func<T, IDisposable> entrySubscription)
    {
        // Owns the subscriptions of the latest sequence; assigning a new group disposes the one
        // before it.
        var entries = new SerialDisposable();
        var outer = collection.Subscribe(sequence =>
        {
            var current = new CompositeDisposable();
            // Assigned before the loop, so the old entries end before new ones start, and a
            // disposal during the loop also catches entries added afterwards. After [a, b], a
            // sequence [b] ends both and subscribes b afresh.
            entries.Disposable = current;
            foreach (var entry in sequence) current.Add(entrySubscription(entry));
        });
        // Disposing the result ends the entries' subscriptions as well as the one on the
        // sequences.
        return new CompositeDisposable(entries, outer);
    }

    public static void ForEach<T>(this IEnumerable<T> enumeration, Action<T> action)
    {
        foreach (var item in enumeration) action(item);
    }

    /// <summary>Coalesces a frame's values: at the end of a frame with values, the last one is emitted, once.</summary>
    public static Observable<T> OncePerFrame<T>(this Observable<T> observable, FrameProvider endOfFrame) =>
        Observable.Create<T>(observer =>
        {
            // Guards pending, disposed and latest, which the source, the frame callback and the
            // disposal may touch from different threads.
            var gate = new object();
            var pending = false;
            var disposed = false;
            T latest = default!;
            var subscription = observable.Subscribe(value =>
            {
                lock (gate)
                {
                    latest = value;
                    // A callback is already registered for this frame, so only the stored value
                    // changes: 1, 2, 3 in one frame registers once and emits 3.
                    if (pending) return;
                    pending = true;
                }
                // Registered outside the lock, so the frame provider's code never runs while the
                // gate is held.
                endOfFrame.Register(new FrameAction(() =>
                {
                    T emit;
                    lock (gate)
                    {
                        // Cleared before emitting, so a value that arrives during OnNext registers
                        // a new callback instead of being left waiting.
                        pending = false;
                        // Disposal does not withdraw a registered callback; this check keeps it
                        // from emitting afterwards.
                        if (disposed) return;
                        emit = latest;
                    }
                    // Called outside the lock, so a slow subscriber does not block the source's
                    // thread at the gate.
                    observer.OnNext(emit);
                }));
            }, observer.OnErrorResume, observer.OnCompleted);
            return Disposable.Create(() =>
            {
                lock (gate) disposed = true;
                subscription.Dispose();
            });
        });

    /// <summary>
    /// Leading and trailing throttle: the first value of a burst passes at once, then at most one per
    /// <paramref name="duration"/>, and the last value of a burst is never lost.
    /// </summary>
    public static Observable<T> ThrottleSinceLast<T>(this Observable<T> source, TimeSpan duration, TimeProvider scheduler) =>
        Observable.Create<T>(observer => new Throttler<T>(observer, duration, scheduler, source));

    private sealed class FrameAction(Action action) : IFrameRunnerWorkItem
    {
        /// <summary>
        /// Returning false tells the frame provider to drop the item, so the action runs once per
        /// registration.
        /// </summary>
        public bool MoveNext(long frameCount)
        {
            action();
            return false;
        }
    }
}
