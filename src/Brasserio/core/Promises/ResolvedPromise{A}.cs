/*
 * Is the resolved state for exception reasons; Then runs the base logic and returns the narrower
 * interface.
 */
namespace Brasserio.Packages.Promises;

public class ResolvedPromise<A> : ResolvedPromise<A, Exception>, IPromise<A>
{
    public ResolvedPromise(A value) : base(value)
    {
    }

    public new IPromise<A> Then(Action<A> onResolve, Action<Exception>? onReject = null)
    {
        base.Then(onResolve, onReject);
        return this;
    }
}
