namespace Brasserio.Services.Halvard;

/// <summary>The 409 of a link: the account belongs to this other player.</summary>
public sealed record AccountsConflictResponsePayload(string? AuthenticationProvider, string? AlreadyConnectedToPlayer);
