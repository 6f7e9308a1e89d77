namespace Brasserio.Packages.ServerCalls;

/// <summary>
/// A call as its caller holds it. Each registration returns the call, to chain them; a handler registered after its
/// event (sent, success, error, cancel) still runs once, with the latest value; a time-out reaches only those present.
/// </summary>
public interface IServerCall<TResult>
{
    IServerCall<TResult> OnSent(Action handler);

    IServerCall<TResult> OnProgress(Action<float> handler);

    /// <param name="triggerOnNullResult">False: a success without a result is not passed to this handler.</param>
    IServerCall<TResult> OnSuccess(Action<TResult> handler, bool triggerOnNullResult = false);

    IServerCall<TResult> OnError(Action<Exception> handler);

    IServerCall<TResult> OnCancel(Action handler);

    IServerCall<TResult> OnTimeout(Action handler);

    IServerCall<M> Select<M>(Func<TResult, M> mapper);
}
