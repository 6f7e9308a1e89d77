namespace Brasserio.Packages.Promises;

/// <summary>One state of a promise facade; Resolve and Reject report whether they settled it.</summary>
public interface IPromiseState<A, E> : IPromise<A, E>
{
    bool Resolve(A value);
    bool Reject(E reason);
}
