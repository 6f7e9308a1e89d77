/*
 * Is the rejected state for exception reasons; Then runs the base logic and returns the narrower
 * interface.
 */
namespace Brasserio.Packages.Promises;

public class RejectedPromise<A> : RejectedPromise<A, Exception>, IPromise<A>
{
    public RejectedPromise(Exception reason) : base(reason)
    {
    }

    public new IPromise<A> Then(Action<A> onResolve, Action<Exception>? onReject = null)
    {
        base.Then(onResolve, onReject);
        return this;
    }
}
