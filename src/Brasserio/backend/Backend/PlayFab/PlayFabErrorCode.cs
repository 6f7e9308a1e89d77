namespace Brasserio.Services.Backend.PlayFab;

/// <summary>The PlayFab error codes the game tells apart; the backend may answer others, which keep their number.</summary>
public enum PlayFabErrorCode
{
    AuthContextRequired = 0,
    Unknown = 1,
    ConnectionError = 2,
    NotLoggedIn = 4,
}
