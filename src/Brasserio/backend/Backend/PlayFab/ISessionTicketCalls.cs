namespace Brasserio.Services.Backend.PlayFab;

/// <summary>
/// A JSON call to any path of our server with the login's session ticket, for the services beside the PlayFab ones;
/// it reports as the PlayFab calls do: once, on the main thread.
/// </summary>
public interface ISessionTicketCalls
{
    void Send<TResult>(HttpMethod method, string path, object? body, Action<TResult> onSuccess, Action<PlayFabError> onError,
        CancellationToken cancellation = default) where TResult : class;
}
