/*
 * Gives a read-only view of a stack: its entries, top and count, with streams that report
 * additions, removals, counts and a predicate's result.
 */
using R3;

namespace Brasserio.Packages.Reactive;

public interface IReadOnlyReactiveStack<T> : IEnumerable<T>
{
    Observable<T> ObserveAdd();
    Observable<T> ObserveRemove();
    int Count { get; }
    T Peek();
    Observable<int> ObserveCountChanged(bool notifyCurrentCount = false);
    Observable<bool> ObserveContains(Func<T, bool> predicate);
}
