namespace Brasserio.Packages.Promises;

/// <summary>The state of a disposed facade: everything is ignored, silently.</summary>
public class DisposedPromise<A, E> : IPromiseState<A, E>
{
    public virtual bool Resolve(A value) => false;

    public virtual bool Reject(E reason) => false;

    public virtual IPromise<A, E> Then(Action<A> onResolve, Action<E>? onReject = null) => this;
}
