namespace Brasserio.Services.Backend.PlayFab;

/// <summary>A successful login; the session ticket stays inside the client.</summary>
public sealed class LoginResult
{
    public string PlayFabId { get; set; } = "";
    public bool NewlyCreated { get; set; }
}
