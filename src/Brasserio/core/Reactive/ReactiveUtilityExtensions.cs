using R3;

namespace Brasserio.Packages.Reactive;

/// <summary>The game's own stream helpers: numeric edges, counters and timed repeats.</summary>
public static class ReactiveUtilityExtensions
{
    public static Observable<(int Previous, int Current)> IfIncremented(this Observable<int> source) =>
        source.Pairwise().Where(p => p.Current > p.Previous);

    public static Observable<(int Previous, int Current)> IfDecremented(this Observable<int> source) =>
        source.Pairwise().Where(p => p.Current < p.Previous);

    public static Observable<(double Previous, double Current)> IfIncreased(this Observable<double> source) =>
        source.Pairwise().Where(p => p.Previous < p.Current);

    public static Observable<(double Previous, double Current)> IfDecreased(this Observable<double> source) =>
        source.Pairwise().Where(p => p.Previous > p.Current);

    /// <summary>The property's changes without the current value it replays on subscription.</summary>
    public static Observable<T> SkipValueOnSubscribe<T>(this ReadOnlyReactiveProperty<T> property) => property.Skip(1);

    /// <summary>Each value at once, then again every <paramref name="interval"/> until the next value replaces it.</summary>
    public static Observable<T> PeriodicallyRepeatLastValue<T>(this Observable<T> inner, TimeSpan interval, TimeProvider scheduler) =>
        inner.Select(v => Observable.Interval(interval, scheduler).Select(_ => v).Prepend(v)).Switch();

    /// <summary>Fails with a time-out when no value arrives in time; measured on the real clock, never a scaled game time.</summary>
    public static Observable<T> TimeoutIgnoreTimeScale<T>(this Observable<T> observable, TimeSpan time, TimeProvider clock) =>
        observable.Timeout(time, clock);

    /// <summary>Counts values since the last one matching the reset; the counter is shared by every subscription.</summary>
    public static Observable<int> CountResetWhen<T>(this Observable<T> source, Func<T, bool> resetPredicate)
    {
        var counter = 0;
        return source.Select(v => counter = resetPredicate(v) ? 0 : counter + 1);
    }

    /// <summary>Every value, completing right after the first one that matches.</summary>
    public static Observable<T> TakeUntilInclusive<T>(this Observable<T> source, Func<T, bool> predicate) =>
        Observable.Create<T>(observer => source.Subscribe(v =>
        {
            observer.OnNext(v);
            if (predicate(v)) observer.OnCompleted();
        }, observer.OnErrorResume, observer.OnCompleted));
}
