namespace Brasserio.Packages.Promises;

/// <summary>A promise whose reason is an exception.</summary>
public interface IPromise<A> : IPromise<A, Exception>
{
    new IPromise<A> Then(Action<A> onResolve, Action<Exception>? onReject = null);
}
