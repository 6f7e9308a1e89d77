/*
 * Holds the final value of a resolved promise. Later settlements return false and at most write a
 * log line, so the first value stands. Then calls onResolve synchronously and never uses onReject.
 */
namespace Brasserio.Packages.Promises;

public class ResolvedPromise<A, E> : IPromiseState<A, E>
{
    private readonly A _value;

    public ResolvedPromise(A value) => _value = value;

    public virtual bool Resolve(A value)
    {
        PromiseLog.SecondSettlement("Tried to resolve an already resolved promise.\nExisting value: {0}\nNew value: {1}", _value, value);
        return false;
    }

    public virtual bool Reject(E reason)
    {
        PromiseLog.SecondSettlement("Tried to reject an already resolved promise.\nExisting value: {0}\nNew reason: {1}", _value, reason);
        return false;
    }

    public virtual IPromise<A, E> Then(Action<A> onResolve, Action<E>? onReject = null)
    {
        ArgumentNullException.ThrowIfNull(onResolve);
        // An exception from the handler reaches the caller of Then; it does not turn the promise
        // into a rejected one.
        onResolve(_value);
        return this;
    }
}
