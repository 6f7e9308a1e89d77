namespace Brasserio.Services.Backend.PlayFab;

/// <summary>The login's session ticket, for the services on our server that act only for the logged-in player.</summary>
public interface IPlayFabSessionTicket
{
    /// <summary>Null while the client is not logged in.</summary>
    string? SessionTicket { get; }
}
