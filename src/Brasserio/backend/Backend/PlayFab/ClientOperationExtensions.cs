using R3;

namespace Brasserio.Services.Backend.PlayFab;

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
