using R3;

namespace Brasserio.Packages.Reactive;

/// <summary>A list whose changes are streams: adds, removes, replaces, moves, resets and the count.</summary>
public interface IReadOnlyReactiveCollection<T> : IReadOnlyList<T>
{
    Observable<CollectionChange<T>> ObserveAdd();
    Observable<CollectionChange<T>> ObserveRemove();
    Observable<CollectionChange<T>> ObserveReplace();
    Observable<CollectionChange<T>> ObserveMove();
    Observable<Unit> ObserveReset();

    /// <summary>The count after every change of it; with <paramref name="notifyCurrentCount"/> the current count first.</summary>
    Observable<int> ObserveCountChanged(bool notifyCurrentCount = false);
}
