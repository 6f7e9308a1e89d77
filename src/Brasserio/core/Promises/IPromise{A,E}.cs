namespace Brasserio.Packages.Promises;

/// <summary>A one-shot result: a value of <typeparamref name="A"/> or a reason of <typeparamref name="E"/>. Handlers run synchronously.</summary>
public interface IPromise<A, E>
{
    /// <summary>Attaches handlers to this promise and returns it; chained calls do not build a pipeline.</summary>
    IPromise<A, E> Then(Action<A> onResolve, Action<E>? onReject = null);
}
