namespace Brasserio.Services.Backend.PlayFab;

/// <summary>What the client raises itself, before or instead of asking the backend: no login, no login context.</summary>
public sealed class PlayFabException(PlayFabErrorCode code, string message) : Exception(message)
{
    public PlayFabErrorCode Code { get; } = code;
}
