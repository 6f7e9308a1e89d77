using System.Collections;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Features.Panels;

/// <summary>
/// The open panel views, top first. Besides push and pop it can take out a view from beneath others: a
/// panel that finishes its close animation after another was stacked over it must leave, not the new one.
/// </summary>
public sealed class PanelViewStack : IReactiveStack<IPanelView>
{
    private readonly List<IPanelView> _views = new();
    private readonly Subject<IPanelView> _added = new();
    private readonly Subject<IPanelView> _removed = new();

    public int Count => _views.Count;

    public void Push(IPanelView entry)
    {
        _views.Add(entry);
        _added.OnNext(entry);
    }

    public IPanelView Pop()
    {
        var entry = Peek();
        _views.RemoveAt(_views.Count - 1);
        _removed.OnNext(entry);
        return entry;
    }

    public IPanelView Peek() =>
        _views.Count > 0 ? _views[^1] : throw new InvalidOperationException("The panel stack is empty.");

    /// <summary>Takes the view out wherever it is; false when it is not on the stack.</summary>
    public bool Remove(IPanelView entry)
    {
        var index = _views.FindLastIndex(view => ReferenceEquals(view, entry));
        if (index < 0) return false;
        _views.RemoveAt(index);
        _removed.OnNext(entry);
        return true;
    }

    public bool Contains(IPanelView entry) => _views.Exists(view => ReferenceEquals(view, entry));

    public Observable<IPanelView> ObserveAdd() => _added;
    public Observable<IPanelView> ObserveRemove() => _removed;

    public Observable<int> ObserveCountChanged(bool notifyCurrentCount = false)
    {
        var changes = _added.Merge(_removed).Select(_ => _views.Count);
        return notifyCurrentCount ? Observable.Defer(() => changes.Prepend(_views.Count)) : changes;
    }

    public Observable<bool> ObserveContains(Func<IPanelView, bool> predicate) =>
        ObserveCountChanged(notifyCurrentCount: true).Select(_ => _views.Any(predicate));

    public IEnumerator<IPanelView> GetEnumerator()
    {
        for (var i = _views.Count - 1; i >= 0; i--) yield return _views[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
