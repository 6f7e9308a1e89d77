using R3;

namespace Brasserio.Services.Backend.PlayFab;

/// <summary>Runs client operations with a time-out per attempt and retries.</summary>
public interface IPlayFabApiRequestExecutor
{
    /// <summary>
    /// A cold stream of one result: each subscription issues the operation through <paramref name="requestAction"/>,
    /// which reports to the observer and stops reporting once its cancellation fires.
    /// </summary>
    Observable<TResult> SendRequest<TRequest, TResult>(TRequest request, Action<TRequest, Observer<TResult>, CancellationToken> requestAction);
}
