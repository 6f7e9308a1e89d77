/*
 * Wraps a plain stack and publishes changes through two subjects, one fed by Push and one by Pop.
 * The count and containment streams derive from those two signals and read the stack afresh
 * whenever either fires.
 */
using System.Collections;
using R3;

namespace Brasserio.Packages.Reactive;

/// <summary>A last-in-first-out stack that announces pushes and pops.</summary>
public class ReactiveStack<T> : IReactiveStack<T>
{
    private readonly Stack<T> _stack = new();
    private readonly Subject<T> _added = new();
    private readonly Subject<T> _removed = new();

    public virtual void Push(T entry)
    {
        _stack.Push(entry);
        // Announced after the stack has changed, so a subscriber reading Count here already sees
        // the new entry.
        _added.OnNext(entry);
    }

    public virtual T Pop()
    {
        // On an empty stack this throws, so no removal is announced.
        var entry = _stack.Pop();
        _removed.OnNext(entry);
        return entry;
    }

    public virtual Observable<T> ObserveAdd() => _added;
    public virtual Observable<T> ObserveRemove() => _removed;
    public virtual int Count => _stack.Count;
    public virtual T Peek() => _stack.Peek();

    public virtual Observable<int> ObserveCountChanged(bool notifyCurrentCount = false)
    {
        var changes = _added.Merge(_removed).Select(_ => _stack.Count);
        // Defer reads the count at subscription, not when this method is called.
        return notifyCurrentCount ? Observable.Defer(() => changes.Prepend(_stack.Count)) : changes;
    }

    public virtual Observable<bool> ObserveContains(Func<T, bool> predicate) =>
        ObserveCountChanged(notifyCurrentCount: true).Select(_ => _stack.Any(predicate));

    public virtual IEnumerator<T> GetEnumerator() => _stack.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
