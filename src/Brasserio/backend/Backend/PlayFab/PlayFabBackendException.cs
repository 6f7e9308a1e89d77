namespace Brasserio.Services.Backend.PlayFab;

/// <summary>A PlayFab call that failed: the backend's answer, or a failure of ours with the code Unknown.</summary>
public sealed class PlayFabBackendException : Exception
{
    public PlayFabBackendException(PlayFabError error) : base(error.ErrorMessage) => ErrorCode = error.Error;

    public PlayFabBackendException(string message) : base(message) => ErrorCode = PlayFabErrorCode.Unknown;

    public PlayFabBackendException(string message, Exception innerException) : base(message, innerException) => ErrorCode = PlayFabErrorCode.Unknown;

    public PlayFabErrorCode ErrorCode { get; }
}
