/*
 * Holds the final reason of a rejected promise. Later settlements return false and at most write a
 * log line, so the first reason stands. Then calls onReject synchronously, before it returns.
 */
namespace Brasserio.Packages.Promises;

public class RejectedPromise<A, E> : IPromiseState<A, E>
{
    private readonly E _reason;

    public RejectedPromise(E reason) => _reason = reason;

    public virtual bool Resolve(A value)
    {
        PromiseLog.SecondSettlement("Tried to resolve an already rejected promise.\nExisting reason: {0}\nNew value: {1}", _reason, value);
        return false;
    }

    public virtual bool Reject(E reason)
    {
        PromiseLog.SecondSettlement("Tried to reject an already rejected promise.\nExisting reason: {0}\nNew reason: {1}", _reason, reason);
        return false;
    }

    public virtual IPromise<A, E> Then(Action<A> onResolve, Action<E>? onReject = null)
    {
        ArgumentNullException.ThrowIfNull(onResolve);
        // A rejection may not pass unseen: without onReject the stored reason is thrown at the
        // caller of Then.
        if (onReject is null) throw new PromiseException<E>(_reason);
        onReject(_reason);
        return this;
    }
}
