/*
 * Wraps a list and publishes its mutations through two subjects: _changes carries the typed change
 * and _count the new size. A mutator alters the list first, then notifies synchronously, the
 * change before the count, so handlers already see the updated list. The Observe methods for
 * single kinds are filters over _changes. Dispose ends both subjects and leaves the items alone.
 */
using System.Collections;
using R3;

namespace Brasserio.Packages.Reactive;

/// <summary>A list that tells its subscribers every change, in the order the changes happen.</summary>
public sealed class ReactiveCollection<T> : IReadOnlyReactiveCollection<T>, IDisposable
{
    private readonly List<T> _items;
    private readonly Subject<CollectionChange<T>> _changes = new();
    private readonly Subject<int> _count = new();

    /// <summary>
    /// Copies the given items, so later edits of the source do not show here; null gives an empty
    /// list. The initial items raise no notification.
    /// </summary>
    public ReactiveCollection(IEnumerable<T>? items = null) => _items = items?.ToList() ?? new List<T>();

    public int Count => _items.Count;

    public T this[int index]
    {
        get => _items[index];
        set
        {
            // Read first because the notification needs it; a bad index throws here, before
            // anything changes. An equal value is still published as a replace.
            var old = _items[index];
            _items[index] = value;
            _changes.OnNext(new CollectionChange<T>(CollectionChangeKind.Replace, index, old, value));
        }
    }

    public void Add(T item) => Insert(_items.Count, item);

    public void Insert(int index, T item)
    {
        // An index equal to Count is valid and appends, which is what Add relies on.
        _items.Insert(index, item);
        _changes.OnNext(new CollectionChange<T>(CollectionChangeKind.Add, index, default!, item));
        _count.OnNext(_items.Count);
    }

    public bool Remove(T item)
    {
        // Finds the first equal item by default equality; later duplicates stay. A miss notifies
        // nobody.
        var index = _items.IndexOf(item);
        if (index < 0) return false;
        RemoveAt(index);
        return true;
    }

    public void RemoveAt(int index)
    {
        var old = _items[index];
        _items.RemoveAt(index);
        _changes.OnNext(new CollectionChange<T>(CollectionChangeKind.Remove, index, old, default!));
        _count.OnNext(_items.Count);
    }

    public void Move(int oldIndex, int newIndex)
    {
        var item = _items[oldIndex];
        // newIndex counts positions after the removal: in [a, b, c], Move(0, 2) leaves [b, c] and
        // then inserts at 2, giving [b, c, a]. The size is the same afterwards, so _count stays
        // silent.
        _items.RemoveAt(oldIndex);
        _items.Insert(newIndex, item);
        _changes.OnNext(new CollectionChange<T>(CollectionChangeKind.Move, newIndex, item, item, oldIndex));
    }

    public void Clear()
    {
        // Taken before clearing: a reset is published even for an empty list, but the count only
        // when it really changed.
        var hadItems = _items.Count > 0;
        _items.Clear();
        _changes.OnNext(new CollectionChange<T>(CollectionChangeKind.Reset, -1, default!, default!));
        if (hadItems) _count.OnNext(0);
    }

    public Observable<CollectionChange<T>> ObserveAdd() => Of(CollectionChangeKind.Add);
    public Observable<CollectionChange<T>> ObserveRemove() => Of(CollectionChangeKind.Remove);
    public Observable<CollectionChange<T>> ObserveReplace() => Of(CollectionChangeKind.Replace);
    public Observable<CollectionChange<T>> ObserveMove() => Of(CollectionChangeKind.Move);
    public Observable<Unit> ObserveReset() => Of(CollectionChangeKind.Reset).AsUnitObservable();

    /// <summary>Every change, whatever its kind.</summary>
    public Observable<CollectionChange<T>> ObserveChanges() => _changes;

    /// <summary>
    /// Defer reads the count when someone subscribes, not when this method is called, so each
    /// subscriber starts from the current size.
    /// </summary>
    public Observable<int> ObserveCountChanged(bool notifyCurrentCount = false) =>
        notifyCurrentCount ? Observable.Defer(() => _count.Prepend(_items.Count)) : _count;

    public List<T>.Enumerator GetEnumerator() => _items.GetEnumerator();
    IEnumerator<T> IEnumerable<T>.GetEnumerator() => _items.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => _items.GetEnumerator();

    public void Dispose()
    {
        _changes.Dispose();
        _count.Dispose();
    }

    /// <summary>
    /// The kind travels as the operator's state argument, so the lambda captures nothing.
    /// </summary>
    private Observable<CollectionChange<T>> Of(CollectionChangeKind kind) => _changes.Where(kind, (change, k) => change.Kind == k);
}
