/*
 * Forwards calls to the state in _handler, which stays null until the first Then, settlement or
 * disposal. Then installs a pending state whose callbacks swap in the settled state before
 * handlers run; Resolve and Reject store that state directly when nobody has attached yet. Dispose
 * overwrites the current state, so later settlements and handlers are ignored.
 */
namespace Brasserio.Packages.Promises;

/// <summary>The promise handed to callers; it delegates to its current state object.</summary>
public class PromiseFacade<A, E> : IPromise<A, E>, IResolver<A, E>, IDisposable
{
    private IPromiseState<A, E>? _handler;

    public virtual IPromise<A, E> Then(Action<A> onResolve, Action<E>? onReject = null)
    {
        ArgumentNullException.ThrowIfNull(onResolve);
        _handler ??= new PendingPromise<A, E>(v => _handler = CreateResolved(v), r => _handler = CreateRejected(r));
        _handler.Then(onResolve, onReject);
        return this;
    }

    public virtual void Dispose() => _handler = new DisposedPromise<A, E>();

    public virtual void Resolve(A value)
    {
        // Kept in a local because the call below can replace _handler while it runs.
        var state = _handler;
        if (state is null)
        {
            _handler = CreateResolved(value);
            return;
        }
        // A pending state has already swapped itself out; a handler may even have disposed us.
        if (state.Resolve(value) && ReferenceEquals(_handler, state)) _handler = CreateResolved(value);
    }

    public virtual void Reject(E reason)
    {
        var state = _handler;
        if (state is null)
        {
            // Nothing throws here: the reason is only stored, and a later Then without onReject
            // raises it as a PromiseException.
            _handler = CreateRejected(reason);
            return;
        }
        if (state.Reject(reason) && ReferenceEquals(_handler, state)) _handler = CreateRejected(reason);
    }

    protected virtual IPromiseState<A, E> CreateResolved(A value) => new ResolvedPromise<A, E>(value);

    protected virtual IPromiseState<A, E> CreateRejected(E reason) => new RejectedPromise<A, E>(reason);

    internal IPromiseState<A, E>? State => _handler;
}
