namespace Brasserio.Services.Backend.PlayFab;

public static class PlayFabBackendExceptionExtensions
{
    /// <summary>Whether the failure says the backend could not be reached or the client was not logged in, rather than a refusal.</summary>
    public static bool IsPlayFabConnectionError(this Exception? exception) => exception switch
    {
        PlayFabBackendException backend => backend.IsConnectionError(),
        PlayFabException client => client.IsConnectionError(),
        _ => false,
    };

    public static bool IsConnectionError(this PlayFabBackendException exception) =>
        exception.ErrorCode is PlayFabErrorCode.Unknown or PlayFabErrorCode.ConnectionError;

    public static bool IsConnectionError(this PlayFabException exception) =>
        exception.Code is PlayFabErrorCode.AuthContextRequired or PlayFabErrorCode.NotLoggedIn;
}
