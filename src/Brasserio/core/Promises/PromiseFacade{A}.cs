/*
 * Fixes the reason type to Exception and supplies the one-type settled states through the two
 * factory overrides. Then delegates to the base and returns this facade as the narrower interface.
 */
namespace Brasserio.Packages.Promises;

public class PromiseFacade<A> : PromiseFacade<A, Exception>, IDisposablePromise<A>, IResolver<A>
{
    public new IPromise<A> Then(Action<A> onResolve, Action<Exception>? onReject = null)
    {
        base.Then(onResolve, onReject);
        return this;
    }

    protected override IPromiseState<A, Exception> CreateResolved(A value) => new ResolvedPromise<A>(value);

    protected override IPromiseState<A, Exception> CreateRejected(Exception reason) => new RejectedPromise<A>(reason);
}
