namespace Brasserio.Packages.Promises;

/// <summary>The state of a promise that has handlers waiting and no result yet.</summary>
public class PendingPromise<A, E> : IPromiseState<A, E>
{
    private readonly List<Action<A>> _onResolves = new(1);
    private readonly List<Action<E>> _onRejects = new(1);
    private readonly Action<A>? _resolving;
    private readonly Action<E>? _rejecting;

    public PendingPromise()
    {
    }

    // The owner swaps in its settled state before any handler runs, so a handler that settles
    // the promise again or attaches a new handler meets the settled promise, not this one.
    internal PendingPromise(Action<A> resolving, Action<E> rejecting)
    {
        _resolving = resolving;
        _rejecting = rejecting;
    }

    public virtual bool Resolve(A value)
    {
        var handlers = _onResolves.ToArray();
        _onResolves.Clear();
        _onRejects.Clear();
        _resolving?.Invoke(value);
        foreach (var handler in handlers) handler(value);
        return true;
    }

    public virtual bool Reject(E reason)
    {
        if (_onRejects.Count == 0) throw new PromiseException<E>(reason);
        var handlers = _onRejects.ToArray();
        _onResolves.Clear();
        _onRejects.Clear();
        _rejecting?.Invoke(reason);
        foreach (var handler in handlers) handler(reason);
        return true;
    }

    public virtual IPromise<A, E> Then(Action<A> onResolve, Action<E>? onReject = null)
    {
        ArgumentNullException.ThrowIfNull(onResolve);
        _onResolves.Add(onResolve);
        if (onReject is not null) _onRejects.Add(onReject);
        return this;
    }

    internal int WaitingHandlerCount => _onResolves.Count + _onRejects.Count;
}
