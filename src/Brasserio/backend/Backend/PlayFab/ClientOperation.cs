using R3;

namespace Brasserio.Services.Backend.PlayFab;

/// <summary>A client operation of <see cref="IPlayFabClient"/>: it reports once to one of the two callbacks.</summary>
public delegate void ClientOperation<in TRequest, out TResult>(TRequest request, Action<TResult> onSuccess, Action<PlayFabError> onError,
    CancellationToken cancellation);

public static class ClientOperationExtensions
{
    /// <summary>Runs the operation through the executor: its result, or its error answer as a <see cref="PlayFabBackendException"/>.</summary>
    public static Observable<TResult> Send<TRequest, TResult>(this IPlayFabApiRequestExecutor executor, TRequest request,
        ClientOperation<TRequest, TResult> operation) =>
        executor.SendRequest<TRequest, TResult>(request, (r, observer, abort) => operation(r, result =>
        {
            observer.OnNext(result);
            observer.OnCompleted();
        }, error => observer.OnCompleted(Result.Failure(new PlayFabBackendException(error))), abort));
}
