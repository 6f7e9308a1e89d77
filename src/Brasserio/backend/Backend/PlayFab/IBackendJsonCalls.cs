namespace Brasserio.Services.Backend.PlayFab;

/// <summary>
/// A JSON call to any path of our server with the headers the caller gives, for the services beside the PlayFab ones;
/// it reports as the PlayFab calls do: once, on the main thread.
/// </summary>
public interface IBackendJsonCalls
{
    void Send<TResult>(HttpMethod method, string path, object? body, IReadOnlyDictionary<string, string> headers, Action<TResult> onSuccess,
        Action<PlayFabError> onError, CancellationToken cancellation = default) where TResult : class;
}
