namespace Brasserio.Services.Backend.PlayFab;

/// <summary>A failed PlayFab operation as the client reports it: the code, the backend's message and the HTTP status (0 when none came).</summary>
public sealed record PlayFabError(PlayFabErrorCode Error, string ErrorMessage, int HttpCode = 0)
{
    public string GenerateErrorReport() =>
        HttpCode > 0 ? $"{ErrorMessage} (error {(int)Error} {Error}, HTTP {HttpCode})" : $"{ErrorMessage} (error {(int)Error} {Error})";
}
