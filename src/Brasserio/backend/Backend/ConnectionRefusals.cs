namespace Brasserio.Services.Backend;

/// <summary>
/// Where the game's HTTP clients tell of a connection a server refused, so the backend endpoint learns at once that its
/// server is gone instead of at its next health check. Process-wide like the clients; each endpoint listens for its own
/// server's address only.
/// </summary>
public static class ConnectionRefusals
{
    public static event Action<Uri>? Refused;

    public static void Report(Uri address) => Refused?.Invoke(address);
}
